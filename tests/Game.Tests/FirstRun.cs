using Slots.Game.Core.Save;

namespace Slots.Game.Tests;

/// <summary>A player who has been through the first run: terms accepted, the declaration agreed and the guide finished.</summary>
internal static class FirstRun
{
    /// <summary>Stores the answers and the finished guide in the loaded save, before the slot screen asks.</summary>
    public static void Answered()
    {
        SaveManager.SetAcceptTermOfUse();
        SaveManager.SetAgreeDeclaration(true);
        SaveManager.SetGuideStep(GuideStep.Step3_End);
    }
}
