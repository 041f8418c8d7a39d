/*
 * Fills the disk in the middle of a run and follows the notice that tells the player about failed
 * saves. xUnit creates the class anew for a test, so the driver field starts the run and Dispose
 * ends it. The test moves through play, the pause menu and a scene change, repeating the same
 * check after each, and then frees the disk.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.App;

public sealed class SaveFailureTests : IDisposable
{
    private readonly GameDriver driver = GameDriver.StartRun(
        new(GameMode.normal, 3),
        new() { Network = ScriptedWeb.Offline() }
    );

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Looked up at each use, not stored, so the checks after the scene change ask the scene tree
    /// again.
    /// </summary>
    private SaveFailureNotice Notice => SceneManager.Roots[0].Find<SaveFailureNotice>()!;

    [Fact]
    public void A_full_disk_is_told_once_in_play_in_menus_and_across_scenes_until_a_save_works_again()
    {
        Assert.False(Notice.note.IsActive);

        driver.Host.Disk.IsFull = true;
        driver.Perform(new UseChamber(HexTileDir.Left, CylinderRotationDir.right));
        driver.WaitForTurnOrMenu();
        driver.Host.Pass(1);

        Assert.True(Notice.note.IsActive);
        Assert.Equal(Term.SaveFailedNoRoom, Notice.reasonText.Term);
        AssertStaysAsItIs();

        driver.Game.uiController.Pause();
        var pause = Assert.IsType<RectNode>(driver.WaitForTurnOrMenu()?.Node, exactMatch: false);
        // The order must be strictly higher, or the pause menu could cover the note.
        Assert.True(Notice.note.Canvas!.SortingOrder > pause.Canvas!.SortingOrder);
        AssertStaysAsItIs();

        LoadManager.Instance.LoadScene(SceneNames.MainScene);
        driver.Host.StepUntil(() => SceneManager.ActiveName == SceneNames.MainScene);
        AssertStaysAsItIs();

        driver.Host.Disk.IsFull = false;
        driver.Profile.Save();
        driver.Host.Pass(1);

        Assert.False(Notice.note.IsActive);
    }

    /// <summary>Each later save fails as well, and the note neither pops up again nor goes.</summary>
    private void AssertStaysAsItIs()
    {
        for (var save = 0; save < 3; save++)
        {
            driver.Profile.Save();
            driver.Host.Step();
            Assert.True(Notice.note.IsActive);
            // Read one step after the failed save, when a pop-up started again would still be
            // changing the scale.
            Assert.Equal(1, Notice.note.LocalScale.X);
        }
    }
}
