using Mono.Cecil;

namespace Slots.Architecture.Tests;

/// <summary>
/// Inside the game, the save model and the data tables are the bottom layer: they, and the
/// cash-out records they hold, mention no panel, menu, service, screen or controller type.
/// </summary>
public sealed class GameLayerTests
{
    private const string Save = "Slots.Game.Core.Save";
    private const string Data = "Slots.Game.Data";
    private const string CashOut = "Slots.Game.CashOut";

    /// <summary>The one type of the core outside the save model that the bottom layer may use: the bound world's clock and random generator.</summary>
    private const string Context = "Slots.Game.Core.GameContext";

    [Fact]
    public void The_save_model_and_the_data_tables_use_nothing_above_them()
    {
        using var game = Assemblies.Read(Assemblies.Game);

        var violations = BottomLayerViolations(game);

        Assert.True(violations.Count == 0, "the bottom layer uses types above it:\n" + string.Join("\n", violations));
    }

    [Fact]
    public void The_bottom_layer_is_where_the_save_model_and_the_tables_are()
    {
        using var game = Assemblies.Read(Assemblies.Game);
        var names = game.Types.Select(t => t.FullName).ToHashSet(StringComparer.Ordinal);

        Assert.Contains(Save + ".SaveManager", names);
        Assert.Contains(Save + ".SaveData", names);
        Assert.Contains(Data + ".DataTables", names);
        Assert.Contains(CashOut + ".CashOutOrderInfo", names);
    }

    /// <summary>
    /// "User → used" for every game type mentioned by a type of the save model or the tables, and
    /// by every cash-out type they mention (followed in turn), that is not itself in that layer.
    /// </summary>
    private static List<string> BottomLayerViolations(ModuleDefinition game)
    {
        var violations = new SortedSet<string>(StringComparer.Ordinal);
        var checkedTypes = new HashSet<string>(StringComparer.Ordinal);
        var pending = new Queue<TypeDefinition>(game.GetTypes().Where(t => IsModel(TypeReferences.NamespaceOf(t))));
        while (pending.Count > 0)
        {
            var type = pending.Dequeue();
            if (!checkedTypes.Add(type.FullName))
            {
                continue;
            }

            foreach (var used in TypeReferences.Of(type))
            {
                if (used.Scope != game && used.Module != game)
                {
                    continue;
                }

                var space = TypeReferences.NamespaceOf(used);
                if (IsModel(space) || space.Length == 0 || !space.StartsWith("Slots.Game", StringComparison.Ordinal) || TypeReferences.Outermost(used).FullName == Context)
                {
                    continue;
                }

                if (space == CashOut && used.Resolve() is { } record)
                {
                    pending.Enqueue(record);
                    continue;
                }

                violations.Add($"{TypeReferences.Outermost(type).FullName} → {TypeReferences.Outermost(used).FullName}");
            }
        }

        return [.. violations];
    }

    private static bool IsModel(string space) => space is Save or Data;
}
