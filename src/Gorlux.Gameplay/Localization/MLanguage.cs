namespace Gorlux.Localization;

/// <summary>The columns of the dictionary.</summary>
public enum MLanguage
{
    CN,
    EN,
}
