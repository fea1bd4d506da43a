using System.Collections;
using System.Numerics;
using Slots.Engine.Input;
using Slots.Engine.Logging;
using Slots.Engine.Timing;
using Slots.Engine.UI;
using Slots.Game.Art.Screen;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Slots.Screen;

/// <summary>The spin button: a tap spins, a 1.5 s hold starts automatic spinning, the next tap stops it.</summary>
public sealed partial class GamePanel
{
    /// <summary>How long the button must be held for automatic spinning.</summary>
    public const float HoldSeconds = 1.5f;

    /// <summary>Seconds between automatic spins (halved in fast mode).</summary>
    public const float AutoSpinInterval = 7f;

    private Routine? SpinButtonCor;
    private Routine? AutoSpinCor;
    private bool spaceDown;

    /// <summary>How long the button has been held.</summary>
    public float pressSpinTime { get; private set; }

    /// <summary>True once the current hold reached 1.5 s and acted.</summary>
    public bool isTimeUp { get; private set; }

    /// <summary>The button went down: starts the hold timer unless automatic spinning is on; ignored while a spin runs.</summary>
    public void OnSpinClickDown()
    {
        if (GameManager.Instance.IsSlotSpinning)
        {
            return;
        }

        if (!isAutoSpin)
        {
            StopRoutine(SpinButtonCor);
            SpinButtonCor = StartRoutine(HoldTimer());
        }

        GameManager.Instance.ShowHoldOnSpin(true, SpinButtonCentre());
    }

    /// <summary>The button came up: a tap spins, or stops automatic spinning; the end of a long hold does nothing more.</summary>
    public void OnSpinClickUp()
    {
        StopRoutine(SpinButtonCor);
        SpinButtonCor = null;
        if (isTimeUp)
        {
            isTimeUp = false;
            pressSpinTime = 0f;
            return;
        }

        if (isAutoSpin)
        {
            StopRoutine(AutoSpinCor);
            AutoSpinCor = null;
            AudioManager.PlayAudio(AudioClipName.AutoStop);
            Log.Info("[GamePanel] /////////////////////////STOP");
            isAutoSpin = false;
            RefreshSpinButtonLook();
        }
        else
        {
            OnSpinButton();
        }

        pressSpinTime = 0f;
        GameManager.Instance.ShowHoldOnSpin(false, Vector2.Zero);
    }

    private IEnumerator HoldTimer()
    {
        while (pressSpinTime < HoldSeconds)
        {
            pressSpinTime += World.Time.DeltaTime;
            yield return null;
        }

        if (!isAutoSpin)
        {
            if (SaveManager.LeftSpinTimes <= 0)
            {
                OnSpinButton();
            }
            else
            {
                isAutoSpin = true;
                RefreshSpinButtonLook();
                AutoSpinCor = StartRoutine(AutoSpin());
                Log.Info("[GamePanel] //////////////////////AUTO");
            }
        }

        GameManager.Instance.ShowHoldOnSpin(false, Vector2.Zero);
        isTimeUp = true;
    }

    private IEnumerator AutoSpin()
    {
        var interval = new WaitSeconds(AutoSpinInterval * (isFastModeOn ? 0.5f : 1f));
        while (SaveManager.LeftSpinTimes > 0)
        {
            OnSpinButton();
            yield return interval;
        }

        isAutoSpin = false;
        AutoSpinCor = null;
        RefreshSpinButtonLook();
    }

    /// <summary>STOP with the automatic look while automatic spinning is on, SPIN with the normal look otherwise.</summary>
    private void RefreshSpinButtonLook()
    {
        mSpinText.Content = LocalizationManager.GetTranslation(isAutoSpin ? "STOP" : "SPIN");
        var sprite = LocalizationManager.GetTranslation(isAutoSpin ? "spin_button_auto" : "spin_button_en");
        if (mSpinButton.Target is Image image)
        {
            image.Sprite = ScreenArt.Sprite(sprite);
        }
    }

    private Vector2 SpinButtonCentre()
    {
        var t = mSpinButton.Transform;
        return Vector2.Transform(t.LocalRect.Center, t.LocalToWorld);
    }

    /// <summary>
    /// Space works as the spin button: pressing and releasing it are a press and release of the
    /// button. It is ignored while a text field has the keyboard or a pop-up covers the machine.
    /// </summary>
    private void UpdateSpinKey()
    {
        var input = World.Input;
        var keys = input.KeysPressed;
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] == Key.Space && !spaceDown && InputRouter.Of(World).Focused == null && !UIManager.IsShowingPopPanel())
            {
                spaceDown = true;
                OnSpinClickDown();
            }
        }

        var released = input.KeysReleased;
        for (var i = 0; i < released.Count; i++)
        {
            if (released[i] == Key.Space && spaceDown)
            {
                spaceDown = false;
                OnSpinClickUp();
            }
        }
    }
}
