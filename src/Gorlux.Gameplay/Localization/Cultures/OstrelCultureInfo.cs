namespace Lexmere;

/// <param name="languageCode">Such as "en".</param>
public sealed record OstrelCultureInfo(string languageCode, string englishName, string nativeName, bool isRightToLeft);
