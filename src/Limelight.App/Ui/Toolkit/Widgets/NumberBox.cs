/*
 * Lays a number out over a fixed row of digit slots, in which slot 0 holds the ones and higher
 * slots lie further left. SetValue works out how many slots are used, gives each its sprite,
 * aligns the row and then calls UpdateEtc for the commas and the sign. ValueCount and ZeroCount
 * are the result of that count, and the widths are computed from their sum.
 */
namespace Limelight.Ui.Toolkit;

/// <summary>A number in digit sprites, with leading zeros, commas and a sign. One that is too long shows all nines.</summary>
public class NumberBox : AlignedBox
{
    uint value;

    int fillZero;
    UICache[]? commas;
    float commaSpacingBefore, commaSpacingAfter;
    int commaVisibleTerm = 3;
    UICache[]? signs;
    float signPadding;
    /// <summary>
    /// An index into signs; -1, like any index outside the array, means no sign.
    /// </summary>
    int selectedSign = -1;

    /// <summary>The least number of digits.</summary>
    public int FillZero { get => fillZero; set => fillZero = value; }

    public int ValueCount { get; set; }
    public int ZeroCount { get; set; }

    /// <summary>Comma i follows digit group i, counted from the right.</summary>
    public UICache[]? Commas { get => commas; set => commas = value; }

    public float CommaSpacingBefore { get => commaSpacingBefore; set => commaSpacingBefore = value; }
    public float CommaSpacingAfter { get => commaSpacingAfter; set => commaSpacingAfter = value; }
    public int CommaVisibleTerm { get => commaVisibleTerm; set => commaVisibleTerm = value; }
    public UICache[]? Signs { get => signs; set => signs = value; }
    public float SignPadding { get => signPadding; set => signPadding = value; }

    /// <summary>Shows from the next <see cref="SetValue"/> on.</summary>
    public int SelectedSign { get => selectedSign; set => selectedSign = value; }

    public uint Value
    {
        get => value;
        set
        {
            // An equal value is skipped, so after a change to FillZero or SelectedSign alone,
            // SetValue has to be called directly.
            if (value != this.value)
                SetValue(value);
        }
    }

    public override int Count => ValueCount + ZeroCount;
    public float NumberWidth => GetWidth(0);
    public bool UseComma => commas is { Length: > 0 };
    public float CommaWidth => UseComma ? commas![0].rectTransform.GetWidth() : 0;
    public UICache? SelectedSignObject => signs?.ElementAtOrDefault(selectedSign);
    public bool UseSign => SelectedSignObject is not null;
    public float SignWidth => SelectedSignObject?.rectTransform.GetWidth() ?? 0;

    public override float ActualWidth
    {
        get
        {
            if (Count < 1)
                return 0;
            // No comma stands before the first digit, hence Count - 1: with a term of 3, three
            // digits have no comma, four have one and seven have two. A term of 0 would divide by
            // zero, so it counts none.
            var commaCount = UseComma && commaVisibleTerm > 0 ? (Count - 1) / commaVisibleTerm : 0;
            return NumberWidth * Count + spacing * (Count - 1) + (CommaWidth + commaSpacingBefore + commaSpacingAfter) * commaCount
                + (UseSign ? SignWidth + signPadding : 0);
        }
    }

    // Counted in whole numbers: a logarithm in single precision takes 99,999,999 for 10^8 and gives it a leading zero.
    public static int CalcDigitCount(uint value) => value < 10 ? 1 : 1 + CalcDigitCount(value / 10);

    public void SetValue(uint newValue)
    {
        var (slots, digits) = (elems.Count, CalcDigitCount(newValue));
        (value, ValueCount) = (slots > 0 ? newValue : 0, Math.Min(digits, slots));
        // ValueCount is at most slots, so the upper bound is not negative, as Math.Clamp requires.
        // With 5 slots, FillZero 4 and the value 42, ValueCount is 2 and ZeroCount 2.
        ZeroCount = Math.Clamp(fillZero - ValueCount, 0, slots - ValueCount);
        var rest = value;
        for (var i = 0; i < slots; i++, rest /= 10)
        {
            // Slots past the count are always hidden, but a used slot is made visible only while
            // the box is active and the slot's graphic enabled.
            if (i >= Count || (IsActiveAndEnabled && elems[i].graphic is { Enabled: true }))
                elems[i].Visible = i < Count;
            // For 42 the slots get 2, 4, 0, 0: once rest runs out it gives the leading zeros by
            // itself.
            if (i < Count)
                SetSprite(elems[i], digits > slots ? 9 : (int)(rest % 10));
        }
        // Alignment comes before UpdateEtc, which places the sign by the position of the leftmost
        // digit.
        if (slots > 0)
            UpdateAlignment();
        UpdateEtc();
    }

    public virtual void SetSprite(UICache slot, int digit)
    {
        if (slot.graphic is not null && sprites is not null)
            slot.graphic.TrySetSprite(sprites.GetSpriteCache(digit));
    }

    public void UpdateEtc()
    {
        // Comma i needs a digit to its left: with a term of 3 and four digits, comma 0 shows (3 <
        // 4) and comma 1 does not (6 < 4).
        for (var i = 0; i < commas?.Length; i++)
            commas[i].Visible = commaVisibleTerm * (i + 1) < Count;
        for (var i = 0; i < signs?.Length; i++)
            signs[i].Visible = i == selectedSign;
        // The last used slot is the leftmost digit. With that digit at -30, a padding of 2 and
        // digits 10 wide, the sign goes to -42; with no digits it is not moved.
        if (elems.ElementAtOrDefault(Count - 1)?.rectTransform is { } firstDigit)
            SelectedSignObject?.rectTransform?.SetAnchoredPositionX(firstDigit.AnchoredPosition.X - signPadding - NumberWidth);
    }
}
