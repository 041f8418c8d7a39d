namespace Pelmar.Game.Menus;

/// <summary>The interface languages, named as their text files are.</summary>
public enum Languages
{
    English,
    German,
    Spanish,
    Portuguese,
    Russian,
    Japanese,
    ChineseSimplified,
}
