using Mono.Cecil;

namespace Slots.Architecture.Tests;

/// <summary>The program's assemblies as built beside the tests, read without loading them.</summary>
internal static class Assemblies
{
    public const string Engine = "Slots.Engine";
    public const string Desktop = "Slots.Engine.Raylib";
    public const string Game = "Slots.Game";
    public const string Program = "slots";
    public const string Raylib = "Raylib-cs";

    /// <summary>Every assembly of the program, by name.</summary>
    public static readonly string[] All = [Engine, Desktop, Game, Program];

    /// <summary>The names of the assemblies an assembly's code refers to.</summary>
    public static IReadOnlyList<string> ReferencesOf(string assembly)
    {
        using var module = Read(assembly);
        return [.. module.AssemblyReferences.Select(r => r.Name)];
    }

    /// <summary>Reads an assembly's main module from the test's own folder.</summary>
    public static ModuleDefinition Read(string assembly) =>
        ModuleDefinition.ReadModule(Path.Combine(AppContext.BaseDirectory, assembly + ".dll"));
}
