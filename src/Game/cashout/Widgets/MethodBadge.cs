using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.CashOut;
using Slots.Game.Data;

namespace Slots.Game.CashOut.Widgets;

/// <summary>A payout method's painted card with the method's name written on it; a method the table lacks shows an empty card.</summary>
public sealed class MethodBadge : Component
{
    /// <summary>The card picture.</summary>
    public Image mImage = null!;

    /// <summary>The method's name.</summary>
    public Text mName = null!;

    /// <summary>Shows a method's picture of one kind: its banner, its list badge or its small mark.</summary>
    public void Show(CashOutMethodData method, MethodPicture picture)
    {
        var name = picture switch
        {
            MethodPicture.Banner => method.cashOutMethodBg,
            MethodPicture.Icon => method.cashOutMethodIcon,
            _ => method.cashOutMethodTinyIcon,
        };
        mImage.Sprite = string.IsNullOrEmpty(name) ? null : GameArt.Library.Sprite(CashOutSprites.Atlas, name);
        mImage.Enabled = mImage.Sprite != null;
        mName.Content = method.name ?? string.Empty;
    }
}
