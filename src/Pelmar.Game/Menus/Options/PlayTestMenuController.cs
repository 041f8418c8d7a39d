namespace Pelmar.Game.Menus;

/// <summary>The information panel: how to play, the controls and the credits. It slides in from above.</summary>
public sealed class PlayTestMenuController : Menu
{
    public void Display() => Open("PlayTestMenu");

    public override void Close()
    {
        if (!TryEnd())
            return;

        // Whoever has read how to play is not made to sit through the tutorial.
        PersistentDataManager.Instance.generalSaveData.hasShownTutorialIntroduction = true;
        PersistentDataManager.Instance.Save();
        Dismiss();
    }

    protected override IEnumerator<Wait> CoAppear() => parts.CoSlideIn();

    protected override IEnumerator<Wait> CoDisappear() => parts.CoSlideOut(0.8f, Ease.InBack);
}
