namespace Slots.App.Tests;

/// <summary>The tests that draw into the one hidden raylib window a process can have.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<OffscreenWindow>
{
    /// <summary>The collection's name.</summary>
    public const string Name = "Window";
}
