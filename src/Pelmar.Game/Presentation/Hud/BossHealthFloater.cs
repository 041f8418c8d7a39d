namespace Pelmar.Game.Presentation;

/// <summary>The row of hearts over the oil boss after a hit, from which one pops.</summary>
public sealed class BossHealthFloater : UIFollowTarget
{
    public required Label heartText;

    /// <summary>A lone heart beside the row, which bursts where the lost one stood.</summary>
    public required Image part;

    public bool isDone;

    public BossHealthFloater() => offset = new(0, 3, 0);

    /// <summary>Call it once the hit has been applied. The floater returns to the pool by itself.</summary>
    public IEnumerator<Wait> CoDisplay(Unit boss)
    {
        isDone = false;
        var hearts = Math.Max(boss.health, 0);
        var row = heartText.Node;
        heartText.Text = Markup.Hearts(hearts + 1);
        part.SetAlpha(0);
        row.Place(new(0, -10, 0), scale: 0);
        row.TweenLocalY(0, 0.3f).Eased(Ease.OutSine);
        row.TweenScale(1.1f, 0.3f).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);

        BurstLastHeart();
        AudioManager.PlayOnce(SoundEvent.BossHeartRemove, boss.Node);
        heartText.Text = Markup.Hearts(hearts);
        yield return Wait.Seconds(1);

        row.TweenScale(0, 0.2f)
            .Eased(Ease.InSine)
            .OnComplete(() =>
            {
                (target, isDone) = (null, true);
                Pool.Despawn(Node);
            });
    }

    private void BurstLastHeart()
    {
        part.Node.Position = heartText.Node.ToWorld(new(heartText.SpriteCenters().LastOrDefault(), 0));
        part.Node.LocalScale = Vector3.One;
        part.SetAlpha(1);
        part.Node.TweenScale(2.5f, 0.5f);
        part.TweenAlpha(0, 0.5f);
    }
}
