/*
 * Holds emoji as string constants that are joined into notice titles and texts.
 */
namespace Brightward.Game;

/// <summary>Emoji used in the reminder notices, one character each.</summary>
public static class EmojiList
{
    public const string GrinningFace = "\U0001F600";
    /// <summary>
    /// Fits a four-digit escape and has Length 1; the others lie above U+FFFF and are surrogate
    /// pairs of Length 2, which must not be split.
    /// </summary>
    public const string SmilingFace = "\u263A";
    public const string _maskFace = "\U0001F637";
    /// <summary>
    /// Draws a face with a bandaged head, not a thermometer.
    /// </summary>
    public const string _tempFace = "\U0001F915";
    /// <summary>
    /// Same code point as Man, as _womenDoc is the same as Woman.
    /// </summary>
    public const string _manDoc = "\U0001F468";
    public const string _womenDoc = "\U0001F469";
    public const string _pill = "\U0001F48A";
    public const string _amblunce = "\U0001F691";
    public const string _injection = "\U0001F489";
    public const string _blood = "\U0001FA78";
    public const string _hospital = "\U0001F3E5";
    public const string boy = "\U0001F466";
    public const string girl = "\U0001F467";
    public const string sunglasses = "\U0001F60E";
    public const string dissappointed = "\U0001F61E";
    public const string foot = "\U0001F9B6";
    public const string painTeethShown = "\U0001F62C";
    public const string painEyeClosed = "\U0001F623";
    public const string Man = "\U0001F468";
    public const string Woman = "\U0001F469";
}
