using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.UI;

/// <summary>Every character advances half the font size and lines are one font size apart; counts its calls.</summary>
internal sealed class MonoMetrics : ITextMetrics
{
    public int Calls { get; set; }

    public float Advance(int codepoint, float fontSize)
    {
        Calls++;
        return fontSize / 2f;
    }

    public float LineHeight(float fontSize) => fontSize;
}
