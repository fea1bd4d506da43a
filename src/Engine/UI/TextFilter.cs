namespace Slots.Engine.UI;

/// <summary>Which characters a <see cref="TextInput"/> accepts.</summary>
public enum TextFilter
{
    /// <summary>Any printable character.</summary>
    Any,

    /// <summary>0 to 9 only.</summary>
    Digits,

    /// <summary>Letters and digits.</summary>
    Alphanumeric,

    /// <summary>Letters, digits and <c>@ . _ + -</c>.</summary>
    Email,
}
