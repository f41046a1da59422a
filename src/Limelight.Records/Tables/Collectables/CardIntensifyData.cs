/*
 * Holds one row of the intensify table as 240 flat columns: a rate and a price for each of 120
 * grade-and-level steps. IntensifyIndex finds the columns by reflection, building each name from
 * grade, level and an optional "Price", so a renamed or non-public field is no longer found. Its
 * RateOf and PriceOf take the row as the target and the column number as the material.
 */
namespace Limelight.Records.Tables;

/// <summary>Success rates and prices of intensify steps: one pair of columns for each grade and level.</summary>
[Table("cid.bin")]
public class CardIntensifyData : IAsset
{
    /// <summary>
    /// R has 100 levels and comes last in the numbering, from R1 at 20 to R100 at 119. RateOf
    /// unboxes a double, so a float column would fail at the cast.
    /// </summary>
    public double R1, R2, R3, R4, R5, R6, R7, R8, R9, R10, R11, R12, R13, R14, R15, R16, R17, R18, R19, R20, R21, R22, R23,
        R24, R25, R26, R27, R28, R29, R30, R31, R32, R33, R34, R35, R36, R37, R38, R39, R40, R41, R42, R43, R44, R45, R46,
        R47, R48, R49, R50, R51, R52, R53, R54, R55, R56, R57, R58, R59, R60, R61, R62, R63, R64, R65, R66, R67, R68, R69,
        R70, R71, R72, R73, R74, R75, R76, R77, R78, R79, R80, R81, R82, R83, R84, R85, R86, R87, R88, R89, R90, R91, R92,
        R93, R94, R95, R96, R97, R98, R99, R100;

    /// <summary>
    /// A price shares its rate's number: R7 and R7Price are both 26. PriceOf needs exactly an int.
    /// </summary>
    public int R1Price, R2Price, R3Price, R4Price, R5Price, R6Price, R7Price, R8Price, R9Price, R10Price, R11Price,
        R12Price, R13Price, R14Price, R15Price, R16Price, R17Price, R18Price, R19Price, R20Price, R21Price, R22Price,
        R23Price, R24Price, R25Price, R26Price, R27Price, R28Price, R29Price, R30Price, R31Price, R32Price, R33Price,
        R34Price, R35Price, R36Price, R37Price, R38Price, R39Price, R40Price, R41Price, R42Price, R43Price, R44Price,
        R45Price, R46Price, R47Price, R48Price, R49Price, R50Price, R51Price, R52Price, R53Price, R54Price, R55Price,
        R56Price, R57Price, R58Price, R59Price, R60Price, R61Price, R62Price, R63Price, R64Price, R65Price, R66Price,
        R67Price, R68Price, R69Price, R70Price, R71Price, R72Price, R73Price, R74Price, R75Price, R76Price, R77Price,
        R78Price, R79Price, R80Price, R81Price, R82Price, R83Price, R84Price, R85Price, R86Price, R87Price, R88Price,
        R89Price, R90Price, R91Price, R92Price, R93Price, R94Price, R95Price, R96Price, R97Price, R98Price, R99Price,
        R100Price;

    /// <summary>
    /// S1 to S5 are numbers 15 to 19.
    /// </summary>
    public double S1;
    public int S1Price;
    public double S2;
    public int S2Price;
    public double S3;
    public int S3Price;
    public double S4;
    public int S4Price;
    public double S5;
    public int S5Price;

    public double A1;
    public int A1Price;
    public double A2;
    public int A2Price;
    public double A3;
    public int A3Price;
    public double A4;
    public int A4Price;
    public double A5;
    public int A5Price;

    public double B1;
    public int B1Price;
    public double B2;
    public int B2Price;
    public double B3;
    public int B3Price;
    public double B4;
    public int B4Price;
    public double B5;
    public int B5Price;

    /// <summary>
    /// C is numbered first although declared last, because the order of declaration plays no part:
    /// C1 is 0, C5 is 4 and B1 follows at 5.
    /// </summary>
    public double C1;
    public int C1Price;
    public double C2;
    public int C2Price;
    public double C3;
    public int C3Price;
    public double C4;
    public int C4Price;
    public double C5;
    public int C5Price;
}
