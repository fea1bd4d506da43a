namespace Slots.Engine.Rendering;

/// <summary>
/// Measurements close to a bold sans-serif font, for runs without a real font (headless tests).
/// </summary>
public sealed class ApproximateTextMetrics : ITextMetrics
{
    /// <summary>The shared instance.</summary>
    public static readonly ApproximateTextMetrics Instance = new();

    /// <inheritdoc />
    public float Advance(int codepoint, float fontSize) => codepoint switch
    {
        ' ' => 0.35f * fontSize,
        '.' or ',' or ':' or ';' or '!' or '\'' or '|' or 'i' or 'l' or 'j' => 0.35f * fontSize,
        'm' or 'w' or 'M' or 'W' => 0.9f * fontSize,
        _ => 0.62f * fontSize,
    };

    /// <inheritdoc />
    public float LineHeight(float fontSize) => 1.2f * fontSize;
}
