namespace Pelmar.Game.Presentation;

/// <summary>Slides a material's texture, so that ground rushes by or a dashed line crawls.</summary>
public sealed class TextureScroll : Component
{
    public required Material material;
    public float scrollSpeedX = 0.5f;
    public float scrollSpeedY;

    protected override void Update() =>
        material.TextureOffset = new((float)(Time.Now * scrollSpeedX % 1), (float)(Time.Now * scrollSpeedY % 1));
}
