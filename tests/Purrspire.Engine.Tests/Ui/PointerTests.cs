/*
 * Checks who receives a press, a release and typed text. The helpers of UiTest queue input at
 * points measured from the middle of the screen and step the stage so that it is handled, and
 * buttons and listeners write what they receive into the Diary, whose order is then compared.
 */
namespace Purrspire.Engine.Tests;

public class PointerTests : UiTest
{
    [Fact]
    public void TheFrontmostHitAreaTakesTheTapAndPicturesDoNot()
    {
        var front = NotingButton("front", 100);
        Show(NotingButton("back", 400), front, new Node("hand").Sized(500, 500).With(new Image(Picture.Solid)));

        Stroke((0, 0));
        Stroke((150, 0));
        // A button that is not interactable still covers the one behind it: this tap is lost,
        // which is why four strokes leave three entries. Scaled to zero it covers nothing, and the
        // next tap reaches the back.
        front.Get<Button>().Interactable = false;
        Stroke((0, 0));
        front.Scaled(0);
        Stroke((0, 0));

        Assert.Equal(["front", "back", "back"], Diary);
    }

    [Fact]
    public void APressThatSlidesOffOrIsCalledOffIsNoClick()
    {
        Show(Listening());

        // The button reaches 100 from the middle, so 300 is well outside it.
        Stroke((0, 0), (300, 0));
        Hold((0, 0));
        Pointer.Cancel();
        Stage.Step();

        Assert.Equal(["enter", "down", "exit", "up", "enter", "down", "up"], Diary);
    }

    [Theory]
    [InlineData(true, "up click")]
    [InlineData(false, "up")]
    public void TheReleaseFindsANodeThatWasSwitchedOffMeanwhile(bool switchedOnAgain, string expected)
    {
        var button = Listening();
        Show(button);
        Hold((0, 0));
        Diary.Clear();

        // A node that is switched off while pressed still gets its release, so a handler is not
        // left thinking it is held. The click needs the node to be on again by then.
        button.Active = false;
        Stage.Step();
        button.Active = switchedOnAgain;
        LetGo((0, 0));

        Assert.Equal(expected, string.Join(' ', Diary));
    }

    [Fact]
    public void ASecondFingerCannotPressASecondButton()
    {
        Show(NotingButton("left").At(-200, 0), NotingButton("right").At(200, 0));

        Pointer.Press(OnScreen((-200, 0)), finger: 1);
        Pointer.Press(OnScreen((200, 0)), finger: 2);
        Stage.Step();
        Pointer.Release(OnScreen((-200, 0)), finger: 1);
        Pointer.Release(OnScreen((200, 0)), finger: 2);
        Run(0.1f);

        Assert.Equal(["left"], Diary);
    }

    [Fact]
    public void AFieldIsEditedWhereItWasTouched()
    {
        var field = new InputField();
        var label = new Label("cats", 40);
        Show(new Node("Field", new Node("Text").With(label)).Sized(400, 80).With(field));

        // The caret lands after "cat". Backspace takes the t, the typed text goes in before the s,
        // and Delete takes the s.
        Stroke((label.CaretX(3), 0));
        Pointer.PressKey(KeyCode.Backspace);
        Pointer.Type("猫🐈");
        Pointer.PressKey(KeyCode.Delete);
        Run(0.1f);
        // A tap outside the field ends the editing, so the x that follows is not entered.
        Stroke((0, 400));
        Pointer.Type("x");
        Run(0.1f);

        Assert.Equal(("ca猫🐈", false), (field.Text, Input.WantsText));
    }

    private Node Listening() => new Node("Button").Sized(200, 200).With(new Listener(Diary), new Button().OnClick(Note("click")));

    /// <summary>
    /// Writes into the same list as the button's click, so the order of the two can be checked.
    /// </summary>
    private sealed class Listener(List<string> diary) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => diary.Add("down");
        public void OnPointerUp(PointerEvent pointer) => diary.Add("up");
        public void OnPointerEnter(PointerEvent pointer) => diary.Add("enter");
        public void OnPointerExit(PointerEvent pointer) => diary.Add("exit");
    }
}
