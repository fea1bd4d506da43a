using Slots.Game.Services.AB;

namespace Slots.App.Simulation;

/// <summary>What a headless playthrough should do.</summary>
/// <param name="Spins">Spins to make.</param>
/// <param name="Seed">Seed of the random generator.</param>
/// <param name="DataDir">Where the save lives; a fresh temporary folder when null.</param>
/// <param name="Bundle">The bundle the game is decided to.</param>
/// <param name="Fast">Whether the bot switches fast mode on first.</param>
/// <param name="FrameByFrame">Whether every wait runs in ordinary frames, without long frames (slower; the game plays out the same).</param>
/// <param name="Chart">Where to write the economy chart as PNG; none when null.</param>
internal sealed record SimulationOptions(int Spins, int Seed, string? DataDir, ABBundleType Bundle, bool Fast, bool FrameByFrame = false, string? Chart = null);
