/*
 * Plays the tutorial through as a new player on touch, saving a numbered picture whenever the
 * watched subject changes.
 */
using Pelmar.Playtest.Playing;

namespace Pelmar.Playtest.Shots;

/// <summary>Every bubble of the tutorial, and the first turn of every task.</summary>
public static class TutorialShots
{
    public static void Take(Studio studio)
    {
        using var driver = studio.Launch(isNewPlayer: true);
        studio.Take("main-menu-first-start");

        var pupil = new Pupil(driver, Device.Touch);
        var count = 0;
        string? lastTaken = "";
        pupil.Watch = () =>
        {
            var tutorial = driver.Game.tutorialController;
            // An open menu takes precedence over a bubble; with neither, the subject is null,
            // which counts as a change after either one.
            var subject = Menu.Topmost?.Node.Name ?? tutorial.currentTutorialBubble?.textMesh.Text;
            if (subject == lastTaken)
                return;

            lastTaken = subject;
            studio.Take($"tutorial-{++count:00}-{tutorial.stateMachine.currentState!.Word}");
        };
        pupil.Enrol();
        pupil.Learn();
    }
}
