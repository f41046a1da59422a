namespace Limelight.Records;

/// <summary>A language of the texts; each member names a column of <c>LocaleData</c>.</summary>
public enum Language
{
    koKR = 0,
    enUS = 1,
    esES = 2,
    ptPT = 3,
    arAR = 4,
    idID = 6,
    zhCN = 7,
    zhTW = 8,
    thTH = 10,
}
