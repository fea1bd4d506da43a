/*
 * Checks the direction of dependencies by reading the reference tables of the built assemblies
 * through Assemblies.ReferencesOf. Because the compiler records a reference when code uses it, an
 * unused project reference may go unnoticed here.
 */
namespace Slots.Architecture.Tests;

/// <summary>Which assembly may refer to which: the engine knows no game, only the desktop backend and the program know Raylib.</summary>
public sealed class AssemblyLayerTests
{
    public static TheoryData<string> NotDesktop => [Assemblies.Engine, Assemblies.Game];

    [Theory]
    [MemberData(nameof(NotDesktop))]
    public void Only_the_desktop_backend_and_the_program_refer_to_raylib(string assembly)
    {
        var references = Assemblies.ReferencesOf(assembly);

        Assert.DoesNotContain(Assemblies.Raylib, references);
        Assert.DoesNotContain(Assemblies.Desktop, references);
    }

    /// <summary>
    /// A positive control for the theory above: if the Raylib name constant stopped matching the
    /// real assembly name, the absence checks would pass for nothing, and this test would fail.
    /// </summary>
    [Fact]
    public void The_desktop_backend_does_refer_to_raylib()
    {
        Assert.Contains(Assemblies.Raylib, Assemblies.ReferencesOf(Assemblies.Desktop));
    }

    [Theory]
    [InlineData(Assemblies.Engine)]
    [InlineData(Assemblies.Desktop)]
    public void The_engine_refers_to_no_game_code(string assembly)
    {
        var references = Assemblies.ReferencesOf(assembly);

        Assert.DoesNotContain(Assemblies.Game, references);
        Assert.DoesNotContain(Assemblies.Program, references);
    }

    [Fact]
    public void The_game_refers_to_the_engine_but_not_to_the_program()
    {
        var references = Assemblies.ReferencesOf(Assemblies.Game);

        Assert.Contains(Assemblies.Engine, references);
        Assert.DoesNotContain(Assemblies.Program, references);
    }
}
