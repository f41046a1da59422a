/*
 * Maps the names a score uses to ready-made instruments, each a voice joined to a role, a level
 * and effect amounts. The table is filled once, when the class is first used, and Find is the way
 * in from outside. Helpers such as Soloist and Plucked set a role's usual values, which an entry
 * can override; drums and a few others are built directly. Subtractive and Struck voices are only
 * settings here: their samples are made when Mixdown calls the Voice delegate.
 */
using static Limelight.ContentBuilder.Music.Instrument.Part;
using static Limelight.ContentBuilder.Music.Subtractive.Shape;

namespace Limelight.ContentBuilder.Music;

/// <summary>The band: every instrument that a score can name.</summary>
static class Instruments
{
    /// <summary>
    /// Names match exactly, case included, and a key written twice would silently keep the later
    /// entry. A "with" after a helper's call copies the Instrument and changes only what it lists:
    /// pulse gets a Reverb of 0.08 but keeps Soloist's Echo of 0.16. A "with" inside the call
    /// changes the Struck voice instead, so guitar's Release and Knock shape its sound while its
    /// Pan places it in the mix.
    /// </summary>
    static readonly Dictionary<string, Instrument> All = new()
    {
        ["sawlead"] = Soloist(new(Saw) { Unison = 3, Detune = 9, Cutoff = 3000, Bite = 4500, Vibrato = 16, Body = 0.3f }),
        ["supersaw"] = Soloist(new(Saw) { Unison = 7, Detune = 20, Cutoff = 5000, Bite = 4000, Body = 0.4f }) with { IsWide = true },
        ["square"] = Soloist(new(Square) { Cutoff = 2200, Bite = 3500, Sustain = 0.55f, Vibrato = 14 }),
        ["pulse"] = Soloist(new(Pulse) { Cutoff = 7000, Sustain = 0.6f, Release = 0.03f, Vibrato = 22 }) with { Reverb = 0.08f },
        ["brass"] = Soloist(new(Saw) { Unison = 3, Detune = 7, Attack = 0.008f, Cutoff = 1900, Bite = 3200, Scoop = 45, Vibrato = 12 }),
        ["coo"] = Soloist(new(Square) { Attack = 0.008f, Cutoff = 1500, Bite = 1200, Body = 0.8f, Scoop = 70, Vibrato = 22 }),
        ["flute"] = Soloist(new(Triangle) { Attack = 0.015f, Cutoff = 3000, Bite = 3000, Breath = 0.12f, Scoop = 20, Vibrato = 16 }),
        ["fiddle"] = Soloist(new(Saw) { Attack = 0.012f, Cutoff = 4500, Breath = 0.06f, Formants = (520, 2600), Scoop = 35, Vibrato = 26 }),
        ["sologuitar"] = Soloist(new(Pulse) { Unison = 2, Detune = 4, Drive = 3, Cutoff = 3000, Bite = 1500, Scoop = 50, Vibrato = 28 }),
        ["bell"] = new(Lead, 0, new Struck(new(1, 1, 1.1f), new(2, 0.45f, 0.7f), new(3.01f, 0.25f, 0.4f), new(4.17f, 0.16f, 0.2f),
            new(5.43f, 0.1f, 0.12f))
        { Release = 1, Knock = 0.2f }.Play)
        { Reverb = 0.3f, Echo = 0.2f },
        ["fall"] = new(Lead, -2, Drums.Fall) { Reverb = 0.15f },

        ["piano"] = Plucked(Struck.String(0.13f, 1.25f, 1.5f, 0.4f, 0.0002f) with { Release = 0.3f, Knock = 0.12f }),
        ["epiano"] = Plucked(new(new(1, 1, 1.5f), new(1.003f, 0.3f, 1.5f), new(2, 0.45f, 0.7f), new(3, 0.22f, 0.3f), new(4, 0.1f, 0.2f),
            new(7.02f, 0.1f, 0.05f))
        { Release = 0.18f, Knock = 0.1f }) with
        { Pan = -0.15f },
        ["guitar"] = Plucked(Struck.String(0.17f, 1.1f, 1, 0.45f) with { Release = 0.3f, Knock = 0.3f }) with { Pan = -0.25f },
        ["harp"] = Plucked(Struck.String(0.3f, 1.6f, 1, 0.8f) with { Release = 0.9f, Knock = 0.1f }) with { Level = -8, Pan = -0.3f },
        ["harpsichord"] = Plucked(Struck.String(0.09f, 0.9f, 0.7f, 0.15f) with { Release = 0.16f, Knock = 0.2f }) with { Pan = 0.2f },
        ["clav"] = Plucked(Struck.String(0.07f, 0.7f, 0.25f, 0.2f) with { Release = 0.03f, Knock = 0.4f }) with { Level = -9 },
        ["marimba"] = Plucked(new(new(1, 1, 0.25f), new(3.98f, 0.4f, 0.06f), new(9.9f, 0.12f, 0.02f)) { Release = 0.5f, Knock = 0.5f }),
        ["musicbox"] = Plucked(new(new(1, 1, 0.8f), new(2, 0.15f, 0.4f), new(6.27f, 0.2f, 0.08f)) { Release = 1, Knock = 0.3f })
            with
        { Octave = 1, Reverb = 0.35f },
        ["organ"] = Plucked(new(new(1, 1, 20), new(2, 0.7f, 20), new(3, 0.6f, 0.4f), new(4, 0.3f, 20), new(6, 0.15f, 20), new(8, 0.1f, 20))
        { Release = 0.05f, Knock = 0.4f }) with
        { Level = -8, Pan = 0.25f },
        ["reed"] = new(Backing, -7,
            new Subtractive(Pulse) { Unison = 2, Detune = 8, Attack = 0.012f, Cutoff = 3200 }.Play)
        { Reverb = 0.2f },
        ["pluck"] = Ensemble(-8, new(Saw)
        {
            Unison = 2,
            Detune = 8,
            Sustain = 0,
            Decay = 0.16f,
            Release = 0.2f,
            Cutoff = 700,
            Bite = 5000,
            BiteTime = 0.06f
        }) with
        { Echo = 0.25f },
        ["stack"] = Ensemble(-5.5f, new(Saw) { Unison = 5, Detune = 18, Sustain = 0.6f, Release = 0.14f, Cutoff = 3200, Bite = 4000 }),
        ["overdrive"] = Ensemble(-4.5f, new(Saw)
        {
            Unison = 2,
            Detune = 7,
            Drive = 5,
            Sustain = 0.6f,
            Cutoff = 2400,
            Bite = 1800,
            Resonance = 1.2f
        }) with
        { Octave = -1, Reverb = 0.08f },
        ["pad"] = Ensemble(-9, new(Saw) { Unison = 3, Detune = 12, Attack = 0.25f, Sustain = 1, Release = 0.5f, Cutoff = 1500 }),
        ["strings"] = Ensemble(-9, new(Saw) { Unison = 4, Detune = 11, Attack = 0.07f, Release = 0.3f, Cutoff = 3400, Vibrato = 9 }),
        ["choir"] = Ensemble(-8, new(Saw)
        {
            Unison = 4,
            Detune = 13,
            Attack = 0.2f,
            Sustain = 1,
            Release = 0.6f,
            Cutoff = 2600,
            Formants = (650, 1100),
            Breath = 0.1f,
            Vibrato = 14
        }),

        ["sub"] = Low(new Subtractive(Square) { Cutoff = 240, Bite = 250, Body = 1.6f, Attack = 0.005f, Release = 0.05f }.Play),
        ["sawbass"] = Low(new Subtractive(Saw) { Cutoff = 480, Bite = 1900, BiteTime = 0.07f, Body = 0.6f, Release = 0.03f }.Play),
        ["hollowbass"] = Low(new Subtractive(Square) { Cutoff = 380, Bite = 1100, Resonance = 1.8f, Body = 0.5f, Release = 0.04f }.Play),
        ["reese"] = Low(new Subtractive(Saw) { Unison = 2, Detune = 18, Drive = 1.5f, Cutoff = 750, Bite = 700, Body = 1 }.Play),
        ["chipbass"] = Low(new Subtractive(Triangle) { Drive = 2, Sustain = 1, Release = 0.015f }.Play),
        ["fingerbass"] = Low((Struck.String(0.22f, 1.4f, 0.7f, 0.6f) with { Release = 0.06f, Knock = 0.15f }).Play),
        ["slap"] = Low((Struck.String(0.16f, 1, 0.45f, 0.5f) with { Release = 0.04f, Knock = 0.7f }).Play),

        ["kick"] = new(Kick, -3, Drums.Kick(50, 190, 0.075f, 0.5f)),
        ["softkick"] = new(Kick, -5, Drums.Kick(52, 100, 0.065f, 0.2f)),
        ["rockkick"] = new(Kick, -4, Drums.Kick(58, 140, 0.055f, 0.9f)) { Reverb = 0.04f },
        ["boom"] = new(Kick, -4, Drums.Kick(44, 130, 0.2f, 0.3f)) { Reverb = 0.05f },
        ["chipkick"] = new(Kick, -5, Drums.ChipKick),
        ["snare"] = new(Snare, -7, Drums.Snare(190, 0.06f, 8000)) { Reverb = 0.15f },
        ["gated"] = new(Snare, -5, Drums.Snare(170, 0.08f, 6000, gate: 0.24f)) { Reverb = 0.3f, IsWide = true },
        ["brush"] = new(Snare, -10, Drums.Snare(210, 0.05f, 4200)) { Reverb = 0.15f },
        ["chipsnare"] = new(Snare, -8, Drums.ChipSnare),
        ["clap"] = new(Snare, -9, Drums.Clap) { Reverb = 0.22f, IsWide = true },
        ["rim"] = new(Snare, -13, Drums.Wood(470, 1700, 0.012f)) { Reverb = 0.2f, Pan = -0.1f },
        ["tom"] = new(Percussion, -7, Drums.Skin(0.42f, 70, 0.1f)) { Reverb = 0.18f, Pan = 0.1f },
        ["conga"] = new(Percussion, -13, Drums.Skin(0.95f, 25, 0.05f)) { Reverb = 0.12f, Pan = -0.4f },
        ["tick"] = new(Percussion, -13, Drums.Wood(1900, 3100, 0.007f)) { Reverb = 0.1f, Pan = 0.2f },
        ["hat"] = new(Percussion, -16, Drums.Cymbal(0.018f, 7500, 0.5f)) { Reverb = 0.05f, Pan = 0.25f },
        ["open"] = new(Percussion, -16, Drums.Cymbal(0.07f, 7000, 0.5f)) { Reverb = 0.08f, Pan = 0.25f },
        ["ride"] = new(Percussion, -17, Drums.Cymbal(0.22f, 5500, 1.5f)) { Reverb = 0.1f, Pan = -0.3f },
        ["shaker"] = new(Percussion, -18, Drums.Cymbal(0.025f, 5500, 0, attack: 0.005f)) { Reverb = 0.1f, Pan = -0.3f },
        ["crash"] = new(Percussion, -11, Drums.Cymbal(0.5f, 4200, 0.4f)) { Reverb = 0.2f, IsWide = true },

        ["riser"] = Air(-12, Drums.Wind(at => 400 * MathF.Pow(18, at), at => at * at, 2)),
        ["whoosh"] = Air(-6, Drums.Wind(at => 600 * MathF.Pow(7, Swell(at)), at => Swell(at) * Swell(at), 1.6f)),
        ["crowd"] = Air(-3, Drums.Wind(at => 750 + 450 * Swell(MathF.Sqrt(at)), at => Swell(MathF.Sqrt(at)), 2.2f)),
        ["applause"] = Air(-3, Drums.Patter(140, 1700, at => Swell(MathF.Sqrt(at)))),
        ["rain"] = Air(-24, Drums.Patter(35, 4500, _ => 1)),
    };

    /// <summary>
    /// An unknown name gives null in the lookup, which becomes a FormatException quoting it. The
    /// message also speaks of settings and tracks, so it reads right only once the caller has ruled
    /// those out. The same name returns the same shared instance.
    /// </summary>
    public static Instrument Find(string name) =>
        All.GetValueOrDefault(name) ?? throw new FormatException($"\"{name}\" is neither a setting, a track nor an instrument.");

    /// <summary>
    /// Leads sit at 0 dB, the reference for the other levels, so an instrument at -6 ends up with
    /// about half the amplitude.
    /// </summary>
    static Instrument Soloist(Subtractive voice) => new(Lead, 0, voice.Play) { Reverb = 0.22f, Echo = 0.16f };

    /// <summary>
    /// Takes the Struck itself, not its Play method, so that an entry can write new(...) with just
    /// the partials. An entry's Level replaces the -6 outright: harp's -8 is 8 dB under a lead, not
    /// 14.
    /// </summary>
    static Instrument Plucked(Struck voice) => new(Backing, -6, voice.Play) { Reverb = 0.22f };

    /// <summary>
    /// IsSlow follows from the voice's attack: pad (0.25 s), strings (0.07 s) and choir (0.2 s)
    /// exceed the limit, while pluck, stack and overdrive keep the default 0.003 s. Changing an
    /// entry's Attack can therefore flip the flag too. Random phases and detuning make the two
    /// sides of a wide note differ.
    /// </summary>
    static Instrument Ensemble(float level, Subtractive voice) =>
        new(Backing, level, voice.Play) { Reverb = 0.28f, IsWide = true, IsSlow = voice.Attack > 0.02f };

    /// <summary>
    /// Accepts any Voice because basses come from both Subtractive and Struck. Bass is the last
    /// role that counts as pitched, so these tracks can be ducked under the kick, yet they escape
    /// the high-pass that Mixdown gives to Backing.
    /// </summary>
    static Instrument Low(Voice voice) => new(Bass, -3.5f, voice) { Octave = -2 };

    /// <summary>
    /// Ambience comes after Bass in the Part enum, so Mixdown treats these sounds as unpitched: it
    /// neither ducks nor sweeps them. IsSlow is set outright, as a bare Voice has no attack to
    /// read.
    /// </summary>
    static Instrument Air(float level, Voice voice) => new(Ambience, level, voice) { Reverb = 0.25f, IsWide = true, IsSlow = true };

    /// <summary>
    /// Half a sine wave: 0 at 0, 1 at 0.5 and 0 again at 1, where the Max removes the tiny negative
    /// left by rounding. Passing in a square root moves the peak forward: crowd and applause are at
    /// their height at 0.25, whose root is 0.5.
    /// </summary>
    static float Swell(float at) => Math.Max(0, MathF.Sin(MathF.PI * at));
}
