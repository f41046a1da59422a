/*
 * Turns a card from touch input, one Advance per frame. InputCheck records the drag's direction
 * and power, ChangeTexture picks the face for the current angle, and SetRotate turns the card or
 * lets its momentum decay. The face is chosen before the turn, so it follows the angle that the
 * previous frame left. OnStarted must run before the back can show, since it makes the mirrored
 * copy.
 */
using System.Numerics;
using Limelight.Ui.Views;

namespace Limelight.Features.Cards;

/// <summary>
/// Spins a card about its upright axis as a finger drags sideways, with its back, mirrored, while it faces away, and a momentum that
/// dies out after the finger lifts.
/// </summary>
public sealed class SampleCardRotate : View
{
    public enum Direction { NONE = 0, LEFT = 1, RIGHT = 2 }

    internal bool isEscalating = true, ignoreMovePower;
    internal Transform? rotateTarget;
    internal RawImage? mainImage;
    internal Texture? frontTexture, backTexture;
    internal float speed = 0.05f;
    internal Func<float, float> escalatingCurve = t => t;
    internal RawImage[] activeRawImage = [];
    internal SceneObject? activeObject;
    internal Vector2 frontScale = new(226, 318), backScale = new(226, 318);
    [NonSerialized] Vector2 tempVector;
    [NonSerialized] bool isMultiTouch;
    [NonSerialized] float movedPower;
    [NonSerialized] Direction mDirection, beforeDirection;
    [NonSerialized] Texture? flippedBackTexture;
    [NonSerialized] float stackTime, startPower;
    internal float escalatingPercent = 4;
    [NonSerialized] bool _isFrontImage = true, isPauseRotate;

    public bool IsFront => _isFrontImage;
    public bool IsPauseRotate { get => isPauseRotate; set => isPauseRotate = value; }

    /// <summary>The turn about the upright axis, in degrees from 0 up to 360.</summary>
    public float Angle => rotateTarget is null ? 0 : Repeat(rotateTarget.LocalEulerAngles.Y);

    /// <summary>
    /// The right side is read in full before anything is assigned, so the old setting is saved
    /// before multi-touch goes off. OnDisabled puts it back.
    /// </summary>
    protected override void OnEnabled() => (isMultiTouch, Input.MultiTouchEnabled) = (Input.MultiTouchEnabled, false);

    protected override void OnDisabled() => Input.MultiTouchEnabled = isMultiTouch;

    protected override void OnStarted()
    {
        // The copy is made once, pixel by pixel, so a backTexture assigned after the start does
        // not reach the card.
        flippedBackTexture = backTexture is null ? null : FlipTexture(backTexture);
        SetMainImage(true);
    }

    protected override void Tick() => Advance(Clock.DeltaTime, Input.TouchCount > 0 ? Input.GetTouch(0) : null);

    /// <summary>One frame: the finger, the face that shows, and the turn.</summary>
    public void Advance(float deltaTime, Touch? first)
    {
        // A pause leaves power and direction as they are, so a momentum under way goes on
        // afterwards.
        if (isPauseRotate)
            return;
        InputCheck(first);
        ChangeTexture();
        SetRotate(deltaTime);
    }

    void InputCheck(Touch? first)
    {
        if (first is not { } touch)
            return;
        // A new touch stops the momentum at once and clears the decay's clock and starting power.
        if (touch.Phase == TouchPhase.Began)
            (movedPower, beforeDirection, stackTime, startPower) = (0, Direction.NONE, 0, 0);
        else if (touch.Phase == TouchPhase.Moved)
        {
            tempVector.X = touch.Delta.X;
            // Only X is ever set, so the power is the square of the sideways movement. A delta of
            // 20 gives 400, which at speed 0.05 and a frame of 0.02 seconds turns the card by 0.4
            // degrees.
            movedPower = tempVector.X * tempVector.X + tempVector.Y * tempVector.Y;
            mDirection = touch.Delta.X > 0 ? Direction.RIGHT : touch.Delta.X < 0 ? Direction.LEFT : Direction.NONE;
        }
    }

    // The front shows from 270 round to 90 degrees, the back between.
    void ChangeTexture()
    {
        // Both edges belong to the front: 90 and 270 show it, 91 shows the back.
        var front = Angle >= 270 || Angle <= 90;
        if (front != _isFrontImage)
            SetMainImage(front);
    }

    void SetRotate(float deltaTime)
    {
        if (rotateTarget is null)
            return;
        var power = ignoreMovePower ? 1 : movedPower;
        switch (mDirection)
        {
            case Direction.RIGHT:
                Turn(-(deltaTime * speed * power));
                beforeDirection = beforeDirection == Direction.NONE ? Direction.RIGHT : beforeDirection;
                break;
            case Direction.LEFT:
                Turn(deltaTime * speed * power);
                beforeDirection = beforeDirection == Direction.NONE ? Direction.LEFT : beforeDirection;
                break;
            // Reached in frames without sideways movement, whether the finger has lifted or just
            // rests.
            case Direction.NONE when isEscalating && movedPower > 0:
                if (beforeDirection is Direction.LEFT or Direction.RIGHT)
                    Turn((beforeDirection == Direction.RIGHT ? -1 : 1) * deltaTime * speed * movedPower);
                // Fixed in the first frame of the decay, as the base for the later steps: power
                // 400 at 0.02 seconds gives 8, so that frame leaves 392.
                if (startPower == 0)
                    startPower = movedPower * deltaTime;
                // As the curve rises to 1 the step shrinks to 0, and a step of 0 ends the momentum
                // outright.
                var e = Math.Clamp(escalatingCurve(stackTime / escalatingPercent), 0, 1);
                var p = startPower * (1 - e);
                movedPower = p > 0 ? movedPower - p : 0;
                stackTime += deltaTime;
                break;
            // Also clears a power that the last step took below zero.
            default:
                movedPower = 0;
                break;
        }
        // The direction holds for one frame only; without this reset the card would keep turning
        // as if still dragged.
        mDirection = Direction.NONE;
    }

    // The canvas draws flat, so the turn also narrows the picture as a card seen edge on.
    void Turn(float degrees)
    {
        var angles = rotateTarget!.LocalEulerAngles;
        rotateTarget.LocalEulerAngles = angles with { Y = Repeat(angles.Y + degrees) };
        var scale = rotateTarget.LocalScale;
        // The cosine is negative on the back, so its size is taken: 60 degrees gives 0.5 and 180
        // gives 1. The floor of 0.02 keeps a sliver of the card at 90.
        rotateTarget.LocalScale = scale with { X = MathF.Max(0.02f, MathF.Abs(MathF.Cos(Angle * MathF.PI / 180))) };
    }

    /// <summary>
    /// Redraws even when the face stays the same, which is how a front texture stored by the other
    /// overload becomes visible.
    /// </summary>
    public void SetMainImage(bool front)
    {
        if (mainImage is not null)
        {
            mainImage.Texture = front ? frontTexture : flippedBackTexture;
            (mainImage.Transform.Width, mainImage.Transform.Height) = front ? (frontScale.X, frontScale.Y) : (backScale.X, backScale.Y);
        }
        _isFrontImage = front;
        ShowFrontExtras(front);
    }

    /// <summary>Replaces the front without drawing it again.</summary>
    public void SetMainImage(Texture texture) => frontTexture = texture;

    /// <summary>A copy mirrored left to right.</summary>
    public static Texture FlipTexture(Texture texture)
    {
        var flipped = new Texture(texture.Width, texture.Height);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
                flipped.SetPixel(texture.Width - 1 - x, y, texture.GetPixel(x, y));
        }
        flipped.Apply();
        return flipped;
    }

    public void ShowFrontExtras(bool front)
    {
        foreach (var image in activeRawImage)
            image.Enabled = front;
        activeObject?.SetActive(front);
    }

    /// <summary>
    /// The remainder keeps the sign of a negative angle, so a full turn is added and the remainder
    /// taken again: -10 becomes 350, and 370 becomes 10.
    /// </summary>
    static float Repeat(float angle) => (angle % 360 + 360) % 360;
}
