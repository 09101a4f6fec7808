/*
 * Declares the callback that hands listeners the manager whose language was switched.
 */
namespace Lexmere;

public delegate void ChangeLanguageEventHandler(LanguageManager manager);
