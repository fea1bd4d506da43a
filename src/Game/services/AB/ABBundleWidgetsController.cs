using Slots.Engine.Scene;

namespace Slots.Game.Services.AB;

/// <summary>Shows scene objects by bundle: <see cref="A_DisableObjs"/> only in bundle B, <see cref="A_EnableObjs"/> only in bundle A.</summary>
public sealed class ABBundleWidgetsController : Component
{
    private Action? handler;

    /// <summary>Objects shown only when the game is not in bundle A.</summary>
    public List<Node?> A_DisableObjs { get; } = [];

    /// <summary>Objects shown only when the game is in bundle A.</summary>
    public List<Node?> A_EnableObjs { get; } = [];

    /// <summary>Shows and hides the listed objects for the presented bundle; missing entries are skipped.</summary>
    public void SwitchAB()
    {
        var bundleA = ABBundleSwitcher.IsBundle_A;
        Show(A_DisableObjs, !bundleA);
        Show(A_EnableObjs, bundleA);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        handler = SwitchAB;
        ABBundleSwitcher.AddSwitchBundleHander(handler);
        SwitchAB();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => ABBundleSwitcher.RemoveSwitchBundleHander(handler);

    private static void Show(List<Node?> nodes, bool visible)
    {
        foreach (var node in nodes)
        {
            if (node is { IsDestroyed: false })
            {
                node.SetActive(visible);
            }
        }
    }
}
