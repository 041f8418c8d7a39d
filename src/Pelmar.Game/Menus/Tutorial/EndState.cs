namespace Pelmar.Game.Menus;

/// <summary>Says the closing words and returns to the main menu.</summary>
public sealed class EndState : TutorialState
{
    public override string Word => "end";

    protected override IEnumerator<Wait> CoTeach()
    {
        CenterOnHero();
        yield return Run(CoSay(BubblePosition.middleTop, 1, 6));
        LoadManager.Instance.LoadScene(SceneNames.MainScene);
    }
}
