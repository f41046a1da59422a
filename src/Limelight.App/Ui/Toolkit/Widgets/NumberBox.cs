namespace Limelight.Ui.Toolkit;

/// <summary>A number in digit sprites, with leading zeros, commas and a sign. One that is too long shows all nines.</summary>
public class NumberBox : AlignedBox
{
    uint value;

    /// <summary>The least number of digits.</summary>
    public int FillZero { get; set; }

    public int ValueCount { get; set; }
    public int ZeroCount { get; set; }
    public UICache[]? Commas { get; set; }
    public float CommaSpacingBefore { get; set; }
    public float CommaSpacingAfter { get; set; }
    public int CommaVisibleTerm { get; set; } = 3;
    public UICache[]? Signs { get; set; }
    public float SignPadding { get; set; }

    /// <summary>Shows from the next <see cref="SetValue"/> on.</summary>
    public int SelectedSign { get; set; } = -1;

    public uint Value
    {
        get => value;
        set
        {
            if (value != this.value)
                SetValue(value);
        }
    }

    public override int Count => ValueCount + ZeroCount;
    public float NumberWidth => GetWidth(0);
    public bool UseComma => Commas is { Length: > 0 };
    public float CommaWidth => UseComma ? Commas![0].rectTransform.GetWidth() : 0;
    public UICache? SelectedSignObject => Signs?.ElementAtOrDefault(SelectedSign);
    public bool UseSign => SelectedSignObject is not null;
    public float SignWidth => SelectedSignObject?.rectTransform.GetWidth() ?? 0;

    public override float ActualWidth
    {
        get
        {
            if (Count < 1)
                return 0;
            var commas = UseComma && CommaVisibleTerm > 0 ? (Count - 1) / CommaVisibleTerm : 0;
            return NumberWidth * Count + Spacing * (Count - 1) + (CommaWidth + CommaSpacingBefore + CommaSpacingAfter) * commas
                + (UseSign ? SignWidth + SignPadding : 0);
        }
    }

    public static int CalcDigitCount(uint value) => value < 10 ? 1 : 1 + CalcDigitCount(value / 10);

    public void SetValue(uint newValue)
    {
        var (slots, digits) = (Elements.Count, CalcDigitCount(newValue));
        (value, ValueCount) = (slots > 0 ? newValue : 0, Math.Min(digits, slots));
        ZeroCount = Math.Clamp(FillZero - ValueCount, 0, slots - ValueCount);
        var rest = value;
        for (var i = 0; i < slots; i++, rest /= 10)
        {
            if (i >= Count || (IsActiveAndEnabled && Elements[i].graphic is { Enabled: true }))
                Elements[i].Visible = i < Count;
            if (i < Count)
                SetSprite(Elements[i], digits > slots ? 9 : (int)(rest % 10));
        }
        UpdateAlignment();
        UpdateEtc();
    }

    public virtual void SetSprite(UICache slot, int digit) => slot.graphic.TrySetSprite(Sprites?.GetSpriteCache(digit));

    public void UpdateEtc()
    {
        for (var i = 0; i < Commas?.Length; i++)
            Commas[i].Visible = CommaVisibleTerm * (i + 1) < Count;
        for (var i = 0; i < Signs?.Length; i++)
            Signs[i].Visible = i == SelectedSign;
        if (Elements.ElementAtOrDefault(Count - 1)?.rectTransform is { } firstDigit)
            SelectedSignObject?.rectTransform?.SetAnchoredPositionX(firstDigit.AnchoredPosition.X - SignPadding - NumberWidth);
    }
}
