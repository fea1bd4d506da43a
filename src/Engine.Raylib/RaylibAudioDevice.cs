using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Slots.Engine.Audio;
using Slots.Engine.Logging;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// Sound through raylib's audio device. A clip played as a one-shot is loaded once from its
/// samples, the first time it is played; every voice plays an alias of it with its own position
/// and volume. Looping voices play through an audio stream fed from the clip's own samples, so
/// their loop point is seamless and a clip that only loops is never loaded as a whole; the
/// streams are fed from a thread of their own.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private const string BackendLine = "> Backend:";
    private const string RateLine = "> Sample rate:";

    private static string backend = "";
    private static string sampleRate = "";
    private static string? openProblem;
    private static bool listening;
    [ThreadStatic]
    private static bool opening;

    private static readonly Lock LogGate = new();

    private readonly List<RaylibVoice> voices = [];
    private readonly List<Sound> clips = [];
    private readonly SilentAudioDevice unplayable = new();
    private readonly StreamFeeder feeder = new();
    private bool disposed;

    private RaylibAudioDevice()
    {
    }

    /// <inheritdoc />
    public bool IsAudible => true;

    /// <summary>
    /// Opens the machine's audio device with one log line naming the sound system and the rate
    /// it plays at; a silent device (with one log line) when there is none.
    /// </summary>
    public static IAudioDevice Open()
    {
        try
        {
            RL.SetAudioStreamBufferSizeDefault(StreamFeeder.BufferFrames);
            OpenListening();
            if (RL.IsAudioDeviceReady())
            {
                Log.Info($"audio: {backend}, {sampleRate}");
                if (openProblem != null)
                {
                    Log.Warn("raylib: " + openProblem);
                }

                return new RaylibAudioDevice();
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warn($"Audio library missing: {e.Message}");
        }

        Log.Info(openProblem == null
            ? "Audio device unavailable; playing silently"
            : $"Audio device unavailable ({openProblem}); playing silently");
        return new SilentAudioDevice();
    }

    /// <inheritdoc />
    public ISoundVoice CreateVoice(SoundClip clip)
    {
        if (clip.SampleCount == 0 || clip.SampleRate <= 0)
        {
            if (clip.DeviceData is not LoadedClip known || known.Device != this)
            {
                Remember(clip, null, "has no samples");
            }

            return unplayable.CreateVoice(clip);
        }

        var voice = new RaylibVoice(clip, () => AliasOf(clip), () => RaylibStream.Open(clip, feeder));
        voices.Add(voice);
        return voice;
    }

    /// <inheritdoc />
    public void Update(float dt)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            voices[i].Update();
        }

        unplayable.Update(dt);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        feeder.Dispose();
        foreach (var voice in voices)
        {
            if (voice.Alias is { } alias)
            {
                RL.UnloadSoundAlias(alias);
            }
        }

        foreach (var sound in clips)
        {
            RL.UnloadSound(sound);
        }

        voices.Clear();
        clips.Clear();
        RL.CloseAudioDevice();
    }

    /// <summary>A new alias of the clip's sound, loaded the first time one is asked for; null when it cannot be loaded.</summary>
    private Sound? AliasOf(SoundClip clip) => SoundOf(clip) is { } sound ? RL.LoadSoundAlias(sound) : null;

    private Sound? SoundOf(SoundClip clip)
    {
        if (clip.DeviceData is LoadedClip loaded && loaded.Device == this)
        {
            return loaded.Sound;
        }

        Sound sound;
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            sound = RL.LoadSoundFromWave(wave);
        }

        if (!RL.IsSoundValid(sound))
        {
            return Remember(clip, null, "could not be loaded");
        }

        clips.Add(sound);
        return Remember(clip, sound, null);
    }

    /// <summary>
    /// Puts raylib's log at warnings, the level the window runs raylib at, unless the device is
    /// opening on another thread right now: its opening puts the level back when it is done.
    /// </summary>
    internal static void LogWarningsOnly()
    {
        lock (LogGate)
        {
            if (!listening)
            {
                RL.SetTraceLogLevel(TraceLogLevel.Warning);
            }
        }
    }

    /// <summary>
    /// Opens raylib's device while listening to its start-up report for the sound system and
    /// the rate. raylib reports only at its informational level, so that level is on for the
    /// call, then back to warnings, the level the window runs raylib at. A window may open on
    /// another thread meanwhile: its lines are not the device's and are told apart by thread.
    /// </summary>
    private static void OpenListening()
    {
        backend = "unknown sound system";
        sampleRate = "unknown rate";
        openProblem = null;
        lock (LogGate)
        {
            listening = true;
            opening = true;
            RL.SetTraceLogLevel(TraceLogLevel.Info);
            RL.SetTraceLogCallback(&Listen);
        }

        try
        {
            RL.InitAudioDevice();
        }
        finally
        {
            lock (LogGate)
            {
                RL.SetTraceLogCallback(null);
                RL.SetTraceLogLevel(TraceLogLevel.Warning);
                opening = false;
                listening = false;
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Listen(int level, sbyte* text, sbyte* args)
    {
        if (!opening)
        {
            PrintAsRaylib(level, Raylib_cs.Logging.GetLogMessage((nint)text, (nint)args));
            return;
        }

        var line = Raylib_cs.Logging.GetLogMessage((nint)text, (nint)args).Trim();
        if (line.StartsWith(BackendLine, StringComparison.Ordinal))
        {
            // "miniaudio | PulseAudio": the sound system is the part after the bar.
            var name = line[BackendLine.Length..];
            backend = name[(name.IndexOf('|', StringComparison.Ordinal) + 1)..].Trim();
        }
        else if (line.StartsWith(RateLine, StringComparison.Ordinal))
        {
            // "44100 -> 48000": the rate the game mixes at, then the card's own.
            var rates = line[RateLine.Length..];
            var arrow = rates.IndexOf("->", StringComparison.Ordinal);
            sampleRate = (arrow < 0 ? rates : rates[..arrow]).Trim() + " Hz";
        }
        else if (level >= (int)TraceLogLevel.Warning)
        {
            // Kept for the one line that says the game plays silently, rather than printed on its own.
            openProblem ??= line;
        }
    }

    /// <summary>A line of another thread's (the window's) while the device opens: printed as raylib prints it, from warnings up.</summary>
    private static void PrintAsRaylib(int level, string line)
    {
        var prefix = (TraceLogLevel)level switch
        {
            TraceLogLevel.Warning => "WARNING: ",
            TraceLogLevel.Error => "ERROR: ",
            TraceLogLevel.Fatal => "FATAL: ",
            _ => null,
        };
        if (prefix == null)
        {
            return;
        }

        Console.Out.Write(prefix + line + "\n");
        Console.Out.Flush();
    }

    private Sound? Remember(SoundClip clip, Sound? sound, string? problem)
    {
        if (problem != null)
        {
            Log.Warn($"Sound '{clip.Name}' {problem}; it plays silently.");
        }

        clip.DeviceData = new LoadedClip(this, sound);
        return sound;
    }

    private sealed record LoadedClip(RaylibAudioDevice Device, Sound? Sound);
}
