/*
 * Checks that key presses, typed text and wheel turns gather until a frame ends and are then
 * cleared, and which key names are known.
 */
using Rota.Engine.Input;

namespace Rota.Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void Keys_typing_and_the_wheel_hold_for_their_frame_and_a_taken_key_is_gone_for_everyone_after()
    {
        using var host = TestHost.Create();
        var input = host.Input;
        input.PressKey(KeyNames.Enter);
        input.TypeText("ş");
        input.TypeText("İ");
        input.TurnWheel(0.5f);
        input.TurnWheel(1);
        Assert.True(input.HadActivity);
        Assert.Equal("şİ", input.TypedText);
        Assert.Equal(1.5f, input.WheelNotches);

        // Taking consumes the press: the first caller gets true, and later callers in the same
        // frame see the key as not pressed.
        Assert.True(input.TakeKey(KeyNames.Enter));
        Assert.False(input.KeyDown(KeyNames.Enter));
        Assert.False(input.TakeKey(KeyNames.Enter));

        host.Frame(1 / 60f);
        Assert.Equal(("", 0f, false), (input.TypedText, input.WheelNotches, input.HadActivity));
    }

    /// <summary>
    /// Case counts, so "Q" is known and "q" is not. Letters outside A to Z and other names for a
    /// key, such as "Return", are refused.
    /// </summary>
    [Theory]
    [InlineData("Enter", true)]
    [InlineData("Alt+Enter", true)]
    [InlineData("F11", true)]
    [InlineData("Backspace", true)]
    [InlineData("Q", true)]
    [InlineData("q", false)]
    [InlineData("Ş", false)]
    [InlineData("Return", false)]
    [InlineData("", false)]
    public void Key_names_are_the_listed_ones_and_the_letters_A_to_Z(string name, bool known) =>
        Assert.Equal(known, KeyNames.IsKnown(name));
}
