namespace Pelmar.Game.App;

/// <summary>
/// Tells the player, for as long as the profile cannot be written, that progress is not being saved and why. It comes
/// when saving starts to fail and stays over every scene and menu, asking for no tap, since each later save tries
/// again by itself; it goes when one works. A failure that only changes its reason changes the text in place.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    private const float PopSeconds = 0.3f;
    private const float HudGap = 16;

    /// <summary>The note, at its place below the top of the screen.</summary>
    public required RectNode note;

    public required Label reasonText;

    private WriteFailure? shown;
    private float? restingY;

    public bool IsShowing => shown is not null;

    protected override void LateUpdate()
    {
        var failure = PersistentDataManager.Instance.SaveFailure;
        if (failure != shown)
            Show(failure);
        if (note.IsActive)
            note.AnchoredPosition = note.AnchoredPosition with
            {
                Y = KeepClear.ClearOfHud(note, restingY ??= note.AnchoredPosition.Y, HudGap),
            };
    }

    private void Show(WriteFailure? failure)
    {
        var wasShown = IsShowing;
        shown = failure;
        if (failure is { } reason)
            reasonText.Term = reason switch
            {
                WriteFailure.NoRoom => Term.SaveFailedNoRoom,
                WriteFailure.NoPermission => Term.SaveFailedNoPermission,
                _ => Term.ErrorStorage,
            };
        if (IsShowing == wasShown)
            return;

        note.KillTweens();
        if (IsShowing)
        {
            note.IsActive = true;
            note.LocalScale = Vector3.Zero;
            note.TweenScale(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        }
        else
            note.TweenScale(0, PopSeconds).Eased(Ease.InBack).InRealTime().OnComplete(() => note.IsActive = false);
    }
}
