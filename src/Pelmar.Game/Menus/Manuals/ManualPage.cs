namespace Pelmar.Game.Menus;

/// <summary>The page of a manual: a picture, a name and a description, or a silhouette and question marks.</summary>
public sealed class ManualPage
{
    private const string Unknown = "???";
    private const float SlideDistance = 30;

    public required Label headlineText;
    public required Label descText;
    public required Image previewImage;
    public required Image previewShadowImage;

    /// <summary>Shown under the question marks of a page that is still blank, to say how it fills in.</summary>
    public required Label unknownHint;

    /// <summary>Carries the picture and its shadow, and rests at its parent's middle.</summary>
    public required Node preview;

    public void Show(string number, string stem, bool isDiscovered)
    {
        headlineText.Text = $"{number} {(isDiscovered ? Terms.Get(Term.Name(stem)) : Unknown)}";
        descText.Text = isDiscovered ? Terms.Get(Term.Desc(stem)) : Unknown;
        descText.Alignment = isDiscovered ? TextAlignment.Left : TextAlignment.Center;
        unknownHint.Node.IsActive = !isDiscovered;
        previewImage.Color = isDiscovered ? Color.White : Color.Black;
        previewImage.Sprite = previewShadowImage.Sprite = Sprites.Preview(stem);

        preview.KillTweens();
        preview.LocalPosition = new Vector3(-SlideDistance, 0, 0);
        preview.TweenLocalX(0, 0.2f).Eased(Ease.OutBack);
    }
}
