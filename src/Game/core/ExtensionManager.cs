using Slots.Game.Data;

namespace Slots.Game.Core;

/// <summary>
/// Small shared services: weighted random choice (drawn by <see cref="WeightedChoice"/>),
/// the gold and cash number formats, image sizing by aspect ratio, the splitting of a very long
/// text and the account input patterns. Weights and actions come as parallel lists: action i
/// belongs to weight i.
/// </summary>
public static partial class ExtensionManager
{
    /// <summary>
    /// Draws an index by real weights and calls its action, then its integer action with the
    /// index; either list may be absent. A zero weight is never chosen; a draw at the very top of
    /// the range, or negative weights, may choose nothing.
    /// </summary>
    public static void DoItByWeight(IReadOnlyList<float> weights, IReadOnlyList<Action>? actions, IReadOnlyList<Action<int>>? actionsInt)
    {
        var index = PickIndexByWeight(weights);
        if (index < 0)
        {
            return;
        }

        actions?[index]();
        actionsInt?[index](index);
    }

    /// <summary>Draws an index by integer weights and calls its action; nothing when the weights sum to 0 or less.</summary>
    public static void DoItByWeight(IReadOnlyList<int> weights, IReadOnlyList<Action> actions)
    {
        var index = PickIndexByWeight(weights);
        if (index >= 0)
        {
            actions[index]();
        }
    }

    /// <summary>
    /// The index drawn by real weights with the shared generator, as <see cref="DoItByWeight(IReadOnlyList{float}, IReadOnlyList{Action}?, IReadOnlyList{Action{int}}?)"/>
    /// chooses it; -1 when nothing is chosen.
    /// </summary>
    public static int PickIndexByWeight(IReadOnlyList<float> weights) => WeightedChoice.PickIndex(weights);

    /// <summary>The index drawn by integer weights with the shared generator; -1 when the weights sum to 0 or less.</summary>
    public static int PickIndexByWeight(IReadOnlyList<int> weights) => WeightedChoice.PickIndex(weights);
}
