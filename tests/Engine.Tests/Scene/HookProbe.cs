using Slots.Engine.Scene;

namespace Slots.Engine.Tests.Scene;

/// <summary>
/// A component that writes each lifecycle hook it receives as "tag.Hook" and can run an action
/// inside a hook, to provoke re-entrant calls. It does not tick.
/// </summary>
internal class HookProbe(Journal journal, string tag) : Component
{
    public Journal Journal { get; } = journal;

    public string Tag { get; } = tag;

    public Action? DuringAwake { get; set; }

    public Action? DuringEnable { get; set; }

    public Action? DuringStart { get; set; }

    public Action? DuringDisable { get; set; }

    public Action? DuringDestroy { get; set; }

    protected internal override void Awake() => Record("Awake", DuringAwake);

    protected internal override void OnEnable() => Record("OnEnable", DuringEnable);

    protected internal override void Start() => Record("Start", DuringStart);

    protected internal override void OnDisable() => Record("OnDisable", DuringDisable);

    protected internal override void OnDestroy() => Record("OnDestroy", DuringDestroy);

    protected internal override void OnApplicationFocus(bool hasFocus) => Journal.Add($"{Tag}.Focus({hasFocus})");

    protected internal override void OnApplicationPause(bool paused) => Journal.Add($"{Tag}.Pause({paused})");

    protected internal override void OnApplicationQuit() => Journal.Add($"{Tag}.Quit");

    protected void Record(string hook, Action? then)
    {
        Journal.Add($"{Tag}.{hook}");
        then?.Invoke();
    }
}
