namespace Pelmar.Platform.Text;

/// <summary>A stretch of text in one style, or one inline picture.</summary>
public readonly record struct TextSpan(string Text, SpanStyle Style, InlineSprite? Sprite);

/// <summary>How a span differs from the rest of its label.</summary>
public readonly record struct SpanStyle(bool IsBold, float Scale, Color? Color);

/// <summary>A picture among the letters: <c>icons/&lt;set&gt;/&lt;index&gt;.svg</c> among the assets.</summary>
public sealed record InlineSprite(string Set, int Index, bool IsTinted);
