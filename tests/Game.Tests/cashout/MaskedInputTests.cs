/*
 * Edits one account field through key presses and direct value changes, then compares Shown, the
 * text on screen, with InputValue, the account behind it. The constructor opens the cash-out panel
 * and clicks the field, so a test can type at once. xUnit builds a new instance for each test, so
 * no text carries over.
 */
using Slots.Engine.Input;
using Slots.Game.CashOut.Panels;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Data;

namespace Slots.Game.Tests.CashOut;

/// <summary>The masked account field: the true text follows typing, pasting and deleting while the field shows symbols.</summary>
public sealed class MaskedInputTests : IDisposable
{
    private readonly FlowWorld scope = new();
    private readonly EasyInputField input;

    public MaskedInputTests()
    {
        scope.Open(PanelName.Cash_CashOutPanel);
        input = FlowWorld.Panel<Cash_CashOutPanel>(PanelName.Cash_CashOutPanel).mInputAccount2;
        // The expectations below hold only for a masked field, so the setup stops here if this one
        // is not.
        Assert.True(input.mNeedMask);
        scope.Game.Host.Click(input.Node);
        scope.Game.Host.Step();
    }

    public void Dispose() => scope.Dispose();

    private string Shown => input.mInputField.Value;

    [Fact]
    public void Typing_shows_symbols_and_the_last_letter_and_deleting_removes_the_last_letter()
    {
        scope.Game.Host.Type("ab");
        scope.Game.Host.Step();
        Assert.Equal(("*b", "ab"), (Shown, input.InputValue));
        Assert.Equal(Shown.Length, input.mInputField.CaretIndex);

        scope.Game.Host.TapKey(Key.Backspace);
        scope.Game.Host.Step();
        Assert.Equal("a", input.InputValue);

        // Ending the edit hides the last letter too, so the lone a becomes a star.
        scope.Game.Host.TapKey(Key.Enter);
        scope.Game.Host.Step();
        Assert.Equal(("*", "a"), (Shown, input.InputValue));
    }

    [Fact]
    public void A_paste_and_a_deletion_in_the_middle_change_the_true_text_in_the_same_place()
    {
        scope.Game.Host.Type("ab");
        input.mInputField.Value = Shown + "c@d.e";
        Assert.Equal(("******e", "abc@d.e"), (Shown, input.InputValue));

        // Home and Right put the caret after the a, and the two deletes remove b and c. Five
        // characters remain, all masked because a deletion reveals no letter, and the caret stays
        // at 1.
        scope.Game.Host.TapKey(Key.Home);
        scope.Game.Host.TapKey(Key.Right);
        scope.Game.Host.TapKey(Key.Delete);
        scope.Game.Host.TapKey(Key.Delete);
        Assert.Equal(("*****", "a@d.e"), (Shown, input.InputValue));
        Assert.Equal(1, input.mInputField.CaretIndex);
    }

    [Fact]
    public void A_character_outside_the_basic_plane_counts_as_one_and_is_deleted_whole()
    {
        scope.Game.Host.Type("a");
        // The emoji is two UTF-16 units but one character. Backspace must remove both units, or
        // half a surrogate pair would stay in the account.
        input.mInputField.Value = Shown + "😀";
        Assert.Equal(("*😀", "a😀"), (Shown, input.InputValue));

        scope.Game.Host.TapKey(Key.Backspace);
        scope.Game.Host.Step();
        Assert.Equal("a", input.InputValue);

        scope.Game.Host.TapKey(Key.Enter);
        scope.Game.Host.Step();
        Assert.Equal("*", Shown);
    }

    [Fact]
    public void The_field_keeps_at_most_an_accounts_length()
    {
        scope.Game.Host.Type(new string('7', EasyInputField.MaxAccountLength + 10));

        Assert.Equal(EasyInputField.MaxAccountLength, input.InputValue.Length);
    }
}
