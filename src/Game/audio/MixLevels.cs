namespace Slots.Game.Audio;

/// <summary>
/// The loudness (integrated, LUFS) every kind of sound is mastered to. The steps between the
/// kinds are the mix: the interface quietest, then the reels, the wins, the reward jingles and
/// loudest the big win and the level up; the music sits 6 dB under the reels and 10 dB under the
/// wins. The whole table sits <see cref="Headroom"/> lower, so the loudest moment the game mixes
/// (a panel's whoosh, the big win fanfare and the coin cascade over the music) stays under full
/// scale with every sound's peaks below the soft clipper's knee.
/// </summary>
internal static class MixLevels
{
    /// <summary>Buttons and panels.</summary>
    public const float Interface = -22f + Headroom;

    /// <summary>The reels and the handle.</summary>
    public const float Reels = -20f + Headroom;

    /// <summary>The win chime and the coin cascade.</summary>
    public const float Wins = -16f + Headroom;

    /// <summary>The reward jingles: daily bonus, gift box, extra spins.</summary>
    public const float Jingles = -15f + Headroom;

    /// <summary>The big win and the level up fanfares.</summary>
    public const float Fanfares = -13f + Headroom;

    /// <summary>The background music.</summary>
    public const float Music = -26f + Headroom;

    private const float Headroom = -8f;
}
