/*
 * Drives the turning card by hand: Make builds it, and the tests pass Advance one frame's time
 * with a touch, or null when no finger is down, then read Angle and IsFront. The slide is checked
 * through MoveFromRotate.Place alone, which needs no scene. Only the multi-touch test lets the
 * driver step, as it concerns the component's coming and going.
 */
namespace Limelight.App.Tests;

/// <summary>The card that turns with a sideways drag, and the element that slides with its turn.</summary>
public sealed class CardRotationTests : AppTest
{
    const float Frame = 1 / 60f;

    //  a drag of 20 px to the right in one frame: 20² × 0.05 × 1/60 = 0.333 degrees to the left of 360
    [Fact]
    public void A_drag_turns_the_card_by_the_square_of_its_speed_and_a_pause_holds_it()
    {
        var (rotate, _) = Make();

        rotate.Advance(Frame, new Touch(0, TouchPhase.Moved, default, new(20, 0)));
        Assert.Equal(360 - 400 * 0.05f * Frame, rotate.Angle, 3);

        // The same drag again must leave the angle at about 359.667, where the first one put it.
        rotate.IsPauseRotate = true;
        rotate.Advance(Frame, new Touch(0, TouchPhase.Moved, default, new(20, 0)));
        Assert.Equal(360 - 400 * 0.05f * Frame, rotate.Angle, 3);
        Assert.True(rotate.IsFront);
    }

    [Fact]
    public void The_momentum_keeps_the_first_direction_of_the_touch_and_dies_out()
    {
        var (rotate, _) = Make();
        rotate.Advance(Frame, new Touch(0, TouchPhase.Began, default, default));
        rotate.Advance(Frame, new Touch(0, TouchPhase.Moved, default, new(-6, 0)));
        // As long as the move before it and opposite, so the two turns cancel out and only the
        // momentum can show which direction was kept.
        rotate.Advance(Frame, new Touch(0, TouchPhase.Moved, default, new(6, 0)));
        var lifted = rotate.Angle;

        rotate.Advance(Frame, null);
        Assert.True(Delta(rotate.Angle, lifted) > 0, "the card goes on to the left, the way the touch began");
        // Five seconds of frames without a touch, after which one more frame must not move the
        // card.
        for (var i = 0; i < 60 * 5; i++)
            rotate.Advance(Frame, null);
        var rest = rotate.Angle;
        rotate.Advance(Frame, null);
        Assert.Equal(rest, rotate.Angle, 4);
    }

    /// <summary>
    /// Both edges, 90 and 270, still count as the front; the back shows only strictly between them.
    /// </summary>
    [Theory]
    [InlineData(90f, true)]
    [InlineData(91f, false)]
    [InlineData(269f, false)]
    [InlineData(270f, true)]
    public void The_back_shows_while_the_card_faces_away(float angle, bool front)
    {
        var (rotate, card) = Make();
        card.LocalEulerAngles = new(0, angle, 0);

        rotate.Advance(Frame, null);

        Assert.Equal(front, rotate.IsFront);
    }

    /// <summary>
    /// Place gives a share from 0 at 90 degrees to 1 at 270, with 0.5 when facing straight on. At
    /// 45 degrees it is 0.25, so the slide is -50 + 25 = -25.
    /// </summary>
    [Theory]
    [InlineData(45f, -25f)]
    [InlineData(315f, 25f)]
    [InlineData(0f, 0f)]
    [InlineData(270f, 50f)]
    [InlineData(90f, -50f)]
    public void The_slide_follows_the_turn_from_one_end_to_the_other(float angle, float x) =>
        Assert.Equal(x, -50 + MoveFromRotate.Place(angle)!.Value * 100, 3);

    [Fact]
    public void Nothing_slides_while_the_element_faces_away() => Assert.Null(MoveFromRotate.Place(180));

    // Multi-touch is off while the card can turn, and comes back as it was when the card goes.
    [Fact]
    public void The_turning_card_gives_multi_touch_back_when_it_goes()
    {
        var before = Input.MultiTouchEnabled;
        try
        {
            Input.MultiTouchEnabled = true;
            var (rotate, _) = Make();
            Driver.Step();
            Assert.False(Input.MultiTouchEnabled);
            // Multi-touch must be back as soon as the object is switched off, with no step in
            // between.
            rotate.SceneObject.SetActive(false);
            Assert.True(Input.MultiTouchEnabled);
        }
        finally
        {
            Input.MultiTouchEnabled = before;
        }
    }

    static (SampleCardRotate Rotate, Transform Card) Make()
    {
        var card = new SceneObject("Card").Transform;
        var rotate = new SceneObject("Rotate").AddComponent<SampleCardRotate>();
        rotate.rotateTarget = card;
        return (rotate, card);
    }

    /// <summary>
    /// Takes the shorter way round, so crossing 360 keeps its sign: from 359 to 1 is (1 - 359 +
    /// 540) % 360 - 180 = 2.
    /// </summary>
    static float Delta(float now, float before) => (now - before + 540) % 360 - 180;
}
