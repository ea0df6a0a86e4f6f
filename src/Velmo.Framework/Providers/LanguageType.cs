namespace Velmo;

/// <summary>The languages that the framework knows. The numbers are stored in the save file.</summary>
public enum LanguageType
{
    None = 0,
    English = 1,
    Japanese = 2,
    ChineseTraditional = 3,
    ChineseSimplified = 4,
    Korean = 5,
    German = 6,
    French = 7,
    Italian = 8,
    Portuguese = 9,
    Spanish = 10,
    Russian = 11,
    Indonesian = 12,
}
