namespace Pelmar.Game.Presentation;

/// <summary>A guide line that lies on the board and grows from where it stands towards a point.</summary>
public sealed class LineUIController : Component
{
    public required SpriteRenderer spriteRenderer;

    /// <param name="startPos">Where the line stands.</param>
    /// <param name="endPos">What it points at.</param>
    /// <param name="withOffset">The line stops at the ring around its end point.</param>
    public void StretchBetweenPoints(Vector3 startPos, Vector3 endPos, bool withOffset) =>
        StretchBetweenPoints(startPos, endPos, withOffset ? -0.9f : 0);

    public void StretchBetweenPoints(Vector3 startPos, Vector3 endPos, float offset)
    {
        Node.LookAt(endPos);
        Node.Euler = Node.Euler with { X = 90 };
        SetLength(0);
        Tween.Value(this, () => 0f, SetLength, Vector3.Distance(startPos, endPos) + offset, 0.2f);
    }

    private void SetLength(float length) => spriteRenderer.Size = spriteRenderer.Size with { Y = length };
}
