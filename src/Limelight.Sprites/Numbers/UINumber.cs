/*
 * Splits an unsigned value into decimal digits and puts each on a child widget, index 0 being the
 * ones. The first use runs Init, which collects and sorts the children, measures their spacing and
 * shows InitValue. Changes of value go through ForceSetValue: it works out ValueLength and
 * ZeroLength, sets and places the digits, and last updates the commas and the sign, which depend
 * on those lengths and places. Subclasses choose the widget kind by overriding CreateNumberObject
 * and SetSprite.
 */
using System.Numerics;

namespace Limelight.Sprites;

/// <summary>
/// Shows a number with one sprite for each digit, without building any text. The digits are its children, named by position: "0" is
/// the ones.
/// </summary>
public class UINumber : Component
{
    /// <summary>Where the unused positions stay empty: <c>Left</c> aligns the number to the right, and <c>Right</c> to the left.</summary>
    public enum PivotType { Left, Center, Right, Fixed, Fixed_LeftAlign }

    const float NotSet = float.MaxValue;

    public string NumberSpriteNamePrefix = "";
    public PivotType Pivot;
    public int InitValue;

    /// <summary>The least number of positions shown, filled with leading zeros.</summary>
    public int FillZero;

    /// <summary>
    /// Outer edges in local x. CalculateBounds fills in those still NotSet from the outermost
    /// digits; edges set before Init are kept and so change the spacing.
    /// </summary>
    public float ManualPosLeft = NotSet, ManualPosRight = NotSet;
    public Rect Bounds, BoundsNumber;
    public float PaddingWidth;

    /// <summary>From the one nearest to the ones digit upwards.</summary>
    public Quillon.UICache[] Commas = [];
    public int CommaDigitDistance = 3;

    public Quillon.UICache[] Signs = [];
    public float SignPadding;
    public int SelectedSign = -1;

    string[] NumberSpriteNames = [];
    Vector3[]? originNumberPos, originCommasPos;
    uint ValueBuff;

    public Quillon.UICache[] NumberSprites { get; private set; } = [];
    public int ValueLength { get; private set; }
    public int ZeroLength { get; private set; }
    public int Length => ValueLength + ZeroLength;
    public bool IsInit { get; set; }

    public uint Value
    {
        get
        {
            InitOnce();
            return ValueBuff;
        }
        set
        {
            // An equal value is skipped, so after changing FillZero, Pivot or SelectedSign call
            // ForceSetValue to apply them.
            if (Value != value)
                ForceSetValue(value);
        }
    }

    float Step => BoundsNumber.Width + PaddingWidth;
    float RightmostX => Bounds.XMax - BoundsNumber.Width / 2;
    bool IsFixed => Pivot is PivotType.Fixed or PivotType.Fixed_LeftAlign;

    public static int CalcDigitCount(long value) => value < 10 ? 1 : 1 + CalcDigitCount(value / 10);

    public void Init()
    {
        // Set first, because Refresh below leads back to InitOnce, which would otherwise call Init
        // without end.
        IsInit = true;
        NumberSpriteNames = [.. Enumerable.Range(0, 10).Select(digit => NumberSpriteNamePrefix + digit)];
        NumberSprites =
            [.. Transform.Children.Select(CreateNumberObject).OfType<Quillon.UICache>().OrderBy(digit => int.Parse(digit.transform.Name))];
        // Taken only once: a later Init would find digits that PlaceDigits has already moved.
        if (originNumberPos is null or [])
            originNumberPos = [.. NumberSprites.Select(digit => digit.transform.LocalPosition)];
        if (originCommasPos is null or [])
            originCommasPos = [.. Commas.Select(comma => comma.transform.LocalPosition)];
        CalculateBounds();
        Refresh();
    }

    public void Refresh() => ForceSetValue((uint)InitValue);

    public void ForceSetValue(uint value)
    {
        InitOnce();
        var positions = NumberSprites.Length;
        (ValueBuff, ValueLength) = positions == 0 ? (0, 0) : (value, CalcDigitCount(value));
        if (ValueLength > positions)
            (ValueBuff, ValueLength) = ((uint)Math.Min(Math.Pow(10, positions + 1) - 1, uint.MaxValue), positions);
        // With five positions and FillZero 3, the value 7 has ValueLength 1 and ZeroLength 2 and
        // shows as 007. The upper limit keeps Length within the positions there are.
        ZeroLength = Math.Clamp(FillZero - ValueLength, 0, positions - ValueLength);

        // A number without digits only updates its commas and its sign.
        if (positions > 0)
        {
            // A value too long for the positions shows as all nines: 12345 on three positions
            // gives 999.
            ShowDigits(value < Math.Pow(10, positions) ? value : (uint)(Math.Pow(10, positions) - 1));
            PlaceDigits();
        }
        ShowCommas();
        ShowSign();
    }

    /// <summary>Puts every position back on the regular grid.</summary>
    public void CleanPivotPosition()
    {
        InitOnce();
        // Counting all positions as used leaves none free, so the pivot has no effect here; the
        // next ForceSetValue aligns the digits again.
        if (!IsFixed)
            PlaceFrom(RightmostX, NumberSprites.Length);
    }

    protected virtual Quillon.UICache? CreateNumberObject(Transform child, int index) =>
        child.GetComponent<UISprite>() is null ? null : new(child);

    protected virtual void SetSprite(Quillon.UICache position, uint digit) => position.sprite!.spriteName = NumberSpriteNames[digit];

    protected override void OnStarted() => InitOnce();
    protected override void OnEnabled() => SwitchDigits(true);
    protected override void OnDisabled() => SwitchDigits(false);

    static void MoveX(Transform target, float x) => target.LocalPosition = target.LocalPosition with { X = x };

    void InitOnce()
    {
        if (!IsInit)
            Init();
    }

    void SwitchDigits(bool shown)
    {
        // Covers only positions in use, so enabling does not bring back hidden ones. Before Init,
        // Length is 0 and nothing happens.
        foreach (var position in NumberSprites.AsSpan(0, Length))
        {
            if (position.gameObject.IsAlive())
                position.gameObject.SetActive(shown);
        }
    }

    void CalculateBounds()
    {
        if (NumberSprites.Length == 0)
            return;
        var size = NumberSprites[0].transform.LocalScale.XY();
        var (first, last) = (NumberSprites[0].transform.LocalPosition, NumberSprites[^1].transform.LocalPosition);
        if (ManualPosLeft == NotSet)
            ManualPosLeft = last.X - size.X / 2;
        if (ManualPosRight == NotSet)
            ManualPosRight = first.X + size.X / 2;
        BoundsNumber = Rect.FromEdges(-size.X / 2, size.Y / 2, size.X / 2, -size.Y / 2);
        Bounds = Rect.FromEdges(ManualPosLeft, last.Y + size.Y / 2, ManualPosRight, last.Y - size.Y / 2);
        // The gap between neighbours: three digits 20 wide at x 0, -25 and -50 span -60 to 10, so
        // (70 - 60) / 2 = 5 and Step is 25. A single digit has no gap, and would divide by zero.
        PaddingWidth = NumberSprites.Length < 2 ? 0 : (Bounds.Width - size.X * NumberSprites.Length) / (NumberSprites.Length - 1);
    }

    void ShowDigits(uint rest)
    {
        for (var i = 0; i < NumberSprites.Length; i++, rest /= 10)
        {
            var position = NumberSprites[i];
            if (i >= Length)
            {
                position.gameObject.SetActive(false);
                continue;
            }
            // While the number is disabled its digits still get their sprites, but stay hidden
            // until OnEnabled switches them on.
            if (IsActiveAndEnabled && position.widget!.Enabled)
                position.gameObject.SetActive(true);
            SetSprite(position, rest % 10);
        }
    }

    void PlaceDigits()
    {
        var free = NumberSprites.Length - Length;
        // Moves the ones digit left by none, half or all of the free width. With a Step of 25 and
        // two free positions, Center shifts it by 25 and Right by 50.
        if (!IsFixed)
            PlaceFrom(RightmostX - Step * free * Pivot switch { PivotType.Center => 0.5f, PivotType.Right => 1, _ => 0 }, Length);
        if (Pivot != PivotType.Fixed_LeftAlign)
            return;

        // Puts the first unused position at local x 0, with the number just right of it. Starting
        // from the stored positions keeps repeated calls from adding up, and the commas take the
        // same shift to stay between their digits.
        var shift = new Vector3(free > 0 ? originNumberPos![Length].X : 0, 0, 0);
        for (var i = 0; i < NumberSprites.Length; i++)
            NumberSprites[i].transform.LocalPosition = originNumberPos![i] - shift;
        for (var i = 0; i < Commas.Length; i++)
            Commas[i].transform.LocalPosition = originCommasPos![i] - shift;
    }

    void PlaceFrom(float onesX, int count)
    {
        for (var i = 0; i < count; i++)
            MoveX(NumberSprites[i].transform, onesX - Step * i);
    }

    // Only a number whose digits keep their places groups them: the commas of a moving one are left as they are.
    void ShowCommas()
    {
        // With a distance of 3, the first comma needs four digits and the second seven; leading
        // zeros count.
        for (var i = 0; IsFixed && i < Commas.Length; i++)
            Commas[i].gameObject.SetActive((i + 1) * CommaDigitDistance < Length);
    }

    void ShowSign()
    {
        if (SelectedSign >= Signs.Length)
            return;
        for (var i = 0; i < Signs.Length; i++)
            Signs[i].gameObject.SetActive(i == SelectedSign);
        if (SelectedSign < 0 || Length == 0)
            return;

        var (sign, leading) = (Signs[SelectedSign].transform, NumberSprites[Length - 1]);
        // The sign may have another parent than the digits, so the leading digit's place goes
        // through world space into the sign's own parent.
        var digitX = (sign.Parent?.InverseTransformPoint(leading.transform.Position) ?? leading.transform.Position).X;
        MoveX(sign, digitX + QuillonMath.PivotOffset(leading.widget!.pivot).X * leading.transform.LocalScale.X - SignPadding);
    }
}
