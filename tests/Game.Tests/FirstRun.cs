using Slots.Game.Core;

namespace Slots.Game.Tests;

/// <summary>The answers of a player who has been through the first-run questions: terms accepted and the declaration agreed.</summary>
internal static class FirstRun
{
    /// <summary>Stores the answers in the loaded save, before the slot screen asks.</summary>
    public static void Answered()
    {
        SaveManager.SetAcceptTermOfUse();
        SaveManager.SetAgreeDeclaration(true);
    }
}
