namespace Slots.App.Tests;

/// <summary>
/// The sound output test holds the game to real time: it runs on its own, after the tests that
/// open windows side by side on software rendering have freed the machine's cores.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SoundOutputCollection
{
    public const string Name = "Sound output";
}
