using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Engine.Input;

/// <summary>
/// Sends the frame's input where it belongs. A pointer press goes to the topmost raycast target
/// under the pointer (see <see cref="CanvasSystem.Raycast"/>) and from there to the nearest
/// handler up the hierarchy; a drag past <see cref="DragThreshold"/> goes to the nearest drag
/// handler and cancels the press; the wheel goes to the nearest scroll handler. Keys go to the
/// focused component first, and only when nothing has the focus to the registered shortcuts.
/// One per world, ticked by the <see cref="CanvasSystem"/> at the input phase.
/// </summary>
public sealed class InputRouter
{
    private readonly World world;
    private readonly CanvasSystem canvases;
    private readonly UIEvent?[] shortcuts = new UIEvent?[(int)Key.Count];
    private Component? pressed;
    private Component? dragger;
    private bool dragging;
    private Vector2 pressPosition;
    private Vector2 lastPosition;
    private long overFrame = -1;
    private bool over;

    internal InputRouter(World world, CanvasSystem canvases)
    {
        this.world = world;
        this.canvases = canvases;
    }

    /// <summary>How far, in canvas pixels, the held pointer moves before it counts as a drag.</summary>
    public float DragThreshold { get; set; } = 12f;

    /// <summary>The component that receives the keyboard, or null.</summary>
    public IFocusable? Focused { get; private set; }

    /// <summary>True when a raycast target lies under the pointer this frame.</summary>
    public bool IsPointerOverUI
    {
        get
        {
            var frame = world.Time.FrameCount;
            if (overFrame != frame)
            {
                overFrame = frame;
                over = canvases.Raycast(world.Input.PointerPosition) != null;
            }

            return over;
        }
    }

    /// <summary>True while a drag is in progress.</summary>
    public bool IsDragging => dragging;

    /// <summary>The world's input router.</summary>
    public static InputRouter Of(World world) => CanvasSystem.Of(world).Router;

    /// <summary>Gives the keyboard to a component (null takes it away); the previous one is told it lost it.</summary>
    public void Focus(IFocusable? target)
    {
        if (Focused == target)
        {
            return;
        }

        var previous = Focused;
        Focused = target;
        previous?.OnFocusLost();
        if (Focused == target)
        {
            target?.OnFocusGained();
        }
    }

    /// <summary>Takes the keyboard away from whoever has it.</summary>
    public void ClearFocus() => Focus(null);

    /// <summary>Calls an action when a key goes down while no component has the focus.</summary>
    public void AddShortcut(Key key, Action action)
    {
        if (!IsValid(key))
        {
            Log.Warn($"Shortcut: '{key}' is not a key; ignored.");
            return;
        }

        (shortcuts[(int)key] ??= new UIEvent()).AddListener(action);
    }

    /// <summary>Removes an action added with <see cref="AddShortcut"/>.</summary>
    public void RemoveShortcut(Key key, Action action)
    {
        if (IsValid(key))
        {
            shortcuts[(int)key]?.RemoveListener(action);
        }
    }

    internal void Process(InputFrame input)
    {
        ProcessPointer(input);
        ProcessKeyboard(input);
    }

    private static bool IsValid(Key key) => key > Key.None && key < Key.Count;

    private static bool IsLive(Component? c) => c is { IsActiveAndEnabled: true };

    private static T? FindHandler<T>(Graphic? hit)
        where T : class
    {
        for (var n = hit?.Node; n != null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler and Component { IsActiveAndEnabled: true })
                {
                    return handler;
                }
            }
        }

        return null;
    }

    private void ProcessPointer(InputFrame input)
    {
        var position = input.PointerPosition;
        if (input.PointerPressed && input.PointerReleased)
        {
            // Both edges in one frame: the held state tells which came last.
            if (input.PointerHeld)
            {
                Release(position);
                Press(position);
            }
            else
            {
                Press(position);
                Release(position);
            }
        }
        else if (input.PointerPressed)
        {
            Press(position);
        }
        else if (input.PointerReleased)
        {
            Release(position);
        }
        else if (input.PointerHeld)
        {
            Move(position);
        }

        if (input.Wheel != 0f && !dragging)
        {
            FindHandler<IScrollHandler>(canvases.Raycast(position))?.OnScroll(position, input.Wheel);
        }
    }

    private void Press(Vector2 position)
    {
        Release(position);
        var hit = canvases.Raycast(position);
        var handler = FindHandler<IPointerHandler>(hit);
        var drag = FindHandler<IDragHandler>(hit);
        if (Focused != null && !ReferenceEquals(Focused, handler))
        {
            ClearFocus();
        }

        pressPosition = position;
        lastPosition = position;
        pressed = handler as Component;
        dragger = drag as Component;
        var e = new PointerEvent(position, Vector2.Zero, position);
        handler?.OnPointerDown(e);
        if (drag != null && ReferenceEquals(drag, handler) && IsLive(dragger))
        {
            dragging = true;
            drag.OnBeginDrag(e);
        }
    }

    private void Move(Vector2 position)
    {
        if (pressed == null && dragger == null)
        {
            return;
        }

        var e = new PointerEvent(position, position - lastPosition, pressPosition);
        lastPosition = position;
        if (!dragging)
        {
            if (dragger == null || Vector2.Distance(position, pressPosition) <= DragThreshold || !IsLive(dragger))
            {
                return;
            }

            if (IsLive(pressed))
            {
                ((IPointerHandler)pressed!).OnPointerUp(e, false);
            }

            pressed = null;
            dragging = true;
            ((IDragHandler)dragger).OnBeginDrag(e);
        }

        if (IsLive(dragger))
        {
            ((IDragHandler)dragger!).OnDrag(e);
        }
    }

    private void Release(Vector2 position)
    {
        if (pressed == null && dragger == null)
        {
            return;
        }

        Move(position);
        var e = new PointerEvent(position, Vector2.Zero, pressPosition);
        var handler = pressed;
        var drag = dragger;
        var wasDragging = dragging;
        pressed = null;
        dragger = null;
        dragging = false;
        if (wasDragging && IsLive(drag))
        {
            ((IDragHandler)drag!).OnEndDrag(e);
        }

        if (IsLive(handler))
        {
            var click = ReferenceEquals(FindHandler<IPointerHandler>(canvases.Raycast(position)), handler);
            ((IPointerHandler)handler!).OnPointerUp(e, click);
        }
    }

    private void ProcessKeyboard(InputFrame input)
    {
        if (Focused is Component focused && !focused.IsActiveAndEnabled)
        {
            ClearFocus();
        }

        if (Focused != null)
        {
            var typed = input.Typed;
            for (var i = 0; i < typed.Count && Focused != null; i++)
            {
                Focused.OnTyped(typed[i]);
            }

            var keys = input.KeysPressed;
            for (var i = 0; i < keys.Count && Focused != null; i++)
            {
                Focused.OnKey(keys[i]);
            }

            return;
        }

        var pressedKeys = input.KeysPressed;
        for (var i = 0; i < pressedKeys.Count; i++)
        {
            var key = pressedKeys[i];
            if (IsValid(key))
            {
                shortcuts[(int)key]?.Invoke();
            }
        }
    }
}
