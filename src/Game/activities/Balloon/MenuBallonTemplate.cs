using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Activities;
using Slots.Game.UI.Timers;

namespace Slots.Game.Activities.Balloon;

/// <summary>Adds the floating balloon to the main menu: a full-screen layer that lets clicks through, the flying balloon with its tap area, and its period timer.</summary>
public static class MenuBallonTemplate
{
    /// <summary>The balloon's size on screen.</summary>
    public static readonly Vector2 BalloonSize = new(200, 291);

    /// <summary>Builds the balloon under the menu's panel node and gives its component.</summary>
    public static MenuBallon Build(Node menu)
    {
        var layer = UiFactory.Child(menu, "Ballon", Vector2.Zero, Canvas.ReferenceSize);
        var flight = UiFactory.Child(layer, "Flight", Vector2.Zero, BalloonSize);
        var animator = flight.AddComponent<Animator>();
        animator.Controller = new BalloonFlightController();
        var tap = ActivityParts.PictureButton(flight, "Tap", Vector2.Zero, BalloonSize, ActivitySprites.Sprite("balloon"));
        tap.PressedScale = 0.9f;
        var timer = layer.AddComponent<TimeThing>();
        timer.IsPeriod = true;
        return layer.AddComponent(new MenuBallon { mTimeThing = timer, mClickButton = tap, mFlight = animator });
    }
}
