namespace Slots.Game.Tests;

/// <summary>
/// The game's services keep static state, so every game test runs in this one collection, one
/// test at a time.
/// </summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection;
