using Slots.Engine.Raylib;

namespace Slots.App.Tests;

/// <summary>One hidden raylib window shared by the renderer tests (raylib has one window per process).</summary>
public sealed class OffscreenWindow : IDisposable
{
    private readonly Lazy<RaylibBackend> backend = new(() =>
    {
        SlotsProcess.RequireDisplay();
        return new RaylibBackend(RaylibWindowOptions.Offscreen());
    });

    public RaylibBackend Backend => backend.Value;

    public void Dispose()
    {
        if (backend.IsValueCreated)
        {
            backend.Value.Dispose();
        }
    }
}
