namespace Pelmar.Platform.Tweens;

/// <summary>A component whose colour can be tweened.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
