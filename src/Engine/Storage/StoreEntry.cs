using System.Text;

namespace Slots.Engine.Storage;

/// <summary>
/// One stored value: an integer, or a text kept as UTF-8 in a buffer of the entry's own, so that
/// storing a text again (a save written every few seconds) reuses the buffer. The text as a string
/// is made when first read and kept until the text changes.
/// </summary>
internal sealed class StoreEntry
{
    private byte[] utf8 = [];
    private int length;
    private string? text;

    /// <summary>True when the value is an integer.</summary>
    public bool IsNumber { get; private set; }

    /// <summary>The integer; 0 for a text.</summary>
    public int Number { get; private set; }

    /// <summary>The text's UTF-8 bytes; empty for an integer.</summary>
    public ReadOnlySpan<byte> Utf8 => utf8.AsSpan(0, length);

    /// <summary>The text; null for an integer.</summary>
    public string? Text => IsNumber ? null : text ??= Encoding.UTF8.GetString(Utf8);

    /// <summary>Makes the value an integer; true when it changed.</summary>
    public bool SetNumber(int number)
    {
        if (IsNumber && Number == number)
        {
            return false;
        }

        IsNumber = true;
        Number = number;
        length = 0;
        text = null;
        return true;
    }

    /// <summary>Makes the value a text; true when it changed.</summary>
    public bool SetText(string value)
    {
        if (!IsNumber && (ReferenceEquals(text, value) || SameText(value)))
        {
            text = value;
            return false;
        }

        var size = Encoding.UTF8.GetByteCount(value);
        Reserve(size);
        length = Encoding.UTF8.GetBytes(value, utf8);
        text = value;
        IsNumber = false;
        Number = 0;
        return true;
    }

    /// <summary>Makes the value the text whose UTF-8 bytes are <paramref name="value"/>; true when it changed.</summary>
    public bool SetText(ReadOnlySpan<byte> value)
    {
        if (!IsNumber && value.SequenceEqual(Utf8))
        {
            return false;
        }

        Reserve(value.Length);
        value.CopyTo(utf8);
        length = value.Length;
        text = null;
        IsNumber = false;
        Number = 0;
        return true;
    }

    /// <summary>True when the entry holds a text equal to <paramref name="value"/>, compared without making a string.</summary>
    private bool SameText(string value)
    {
        if (text != null)
        {
            return string.Equals(text, value, StringComparison.Ordinal);
        }

        Span<char> chunk = stackalloc char[256];
        var bytes = Utf8;
        var chars = value.AsSpan();
        while (!bytes.IsEmpty)
        {
            var status = System.Text.Unicode.Utf8.ToUtf16(bytes, chunk, out var read, out var written, replaceInvalidSequences: false);
            if (status is not (System.Buffers.OperationStatus.Done or System.Buffers.OperationStatus.DestinationTooSmall)
                || !chars.StartsWith(chunk[..written]))
            {
                return false;
            }

            bytes = bytes[read..];
            chars = chars[written..];
        }

        return chars.IsEmpty;
    }

    /// <summary>
    /// Makes room for <paramref name="size"/> bytes. A new buffer is twice the size asked for, so
    /// a text that grows a little from one save to the next (a balance gaining a digit) keeps it.
    /// </summary>
    private void Reserve(int size)
    {
        if (utf8.Length < size)
        {
            utf8 = new byte[(int)Math.Min(Array.MaxLength, 2L * size)];
        }
    }
}
