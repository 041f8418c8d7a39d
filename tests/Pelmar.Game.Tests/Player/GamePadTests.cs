/*
 * Drives the game by pad events and checks how a pad is accepted or refused, how it moves the
 * focus and the tile selection, and what happens when it is unplugged. Tests of the menus start a
 * GameDriver directly, while tests of a turn go through WithPad, which accepts the pad once the
 * scenario runs. Input goes through Press, whose pause lets menus open; direct calls to the host
 * leave that pause out. The outcome is read from Focus, Menu, GamePadManager and the pad
 * controller of the current game.
 */
using Pelmar.Content.Screens;
using Pelmar.Playtest.Driving;
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Tests.Player.Handling;

namespace Pelmar.Game.Tests.Player;

public class GamePadTests
{
    private static GamePadInteractionController Pad => GameController.Instance.gamePadInteractionController;

    [Fact]
    public void The_first_press_asks_and_a_refusal_holds_for_three_seconds()
    {
        using var driver = new GameDriver(new());
        var host = driver.Host;
        host.Send(new PadConnectionChanged(true));
        Press(host, PadButton.Start);
        Assert.IsType<GamePadMenuController>(Menu.Topmost);
        Assert.Null(Menu.FindOpen<SettingsMenuController>());

        // Right moves to the refusal and the first South confirms it. The other two fall about 1.4
        // and 2.8 seconds later, inside the three seconds, and are ignored; the next South comes
        // at about 4.2 seconds and asks again.
        Press(host, PadButton.Right, PadButton.South, PadButton.South, PadButton.South);
        Assert.False(GamePadManager.InUse || Menu.AnyOpen);
        Press(host, PadButton.South);
        Assert.IsType<GamePadMenuController>(Menu.Topmost);

        Press(host, PadButton.South);
        Assert.IsType<GamePadManualMenuController>(Menu.Topmost);
        Assert.Equal(1, Preferences.GetFloat(Pref.GamePadEnabled));
        Press(host, PadButton.East);
        // Closing the manual must leave a control selected, or the pad would have nothing to act
        // on.
        Assert.Equal("PlayButton", Focus.Selected?.Node.Name);
    }

    [Fact]
    public void A_chosen_pad_that_is_reported_after_start_up_is_taken_up_without_asking()
    {
        using var driver = new GameDriver(new());
        Preferences.Set(Pref.GamePadEnabled, 1f);
        Preferences.Save();
        driver.Relaunch();

        // The saved choice is already loaded when the pad is reported, so the first press must
        // take it up with no menu in between.
        driver.Host.Send(new PadConnectionChanged(true));
        Press(driver.Host, PadButton.Down);

        Assert.False(Menu.AnyOpen);
        Assert.True(GamePadManager.InUse);
        Assert.False(driver.Host.IsCursorVisible);
        Assert.Equal("PlayButton", Focus.Selected?.Node.Name);
    }

    [Fact]
    public void A_pad_taken_up_before_a_relaunch_plays_on_after_it_without_asking()
    {
        using var driver = new GameDriver(new());
        driver.PickUpPad();
        driver.Relaunch();

        // No connection is reported after the relaunch here, unlike in the test above.
        Press(driver.Host, PadButton.Down);

        Assert.False(Menu.AnyOpen);
        Assert.True(GamePadManager.InUse);
    }

    [Fact]
    public void Confirming_in_the_name_field_moves_on_to_its_button()
    {
        using var driver = new GameDriver(new());
        driver.PickUpPad();
        LeaderboardScreens.Username().Display();
        driver.Host.Pass(1.4f);

        Press(driver.Host, PadButton.Up);
        Assert.IsType<TextField>(Focus.Selected);
        Press(driver.Host, PadButton.South);

        Assert.Equal("okButton", Focus.Selected?.Node.Name);
    }

    [Fact]
    public void The_pad_moves_and_shoots()
    {
        using var game = WithPad(Field().Barrel(6, 2));

        // The first South previews the move to the selected tile and the second carries it out. A
        // shot takes a single South once LeftShoulder has switched to the chambers.
        Press(game.Host, PadButton.Up, PadButton.Right, PadButton.Right, PadButton.South, PadButton.South);
        game.Settle();
        Assert.Equal(game.Tile(4, 2), game.Hero.currentTile);

        Press(game.Host, PadButton.LeftShoulder, PadButton.South);
        game.Settle();
        Assert.Empty(game.Units(UnitType.barrel));
        Assert.Equal(GamePadSelectionState.moveSelect, Pad.currentGamePadSelectionState);
    }

    [Fact]
    public void Closing_a_menu_during_a_preview_returns_to_the_preview()
    {
        using var game = WithPad(Field().Loaded(Left));

        // South without a direction previews (3, 1), the hero's upper right neighbour. Start opens
        // a menu over the preview and East closes it, so one more South has to finish the move.
        Press(game.Host, PadButton.South, PadButton.Start, PadButton.East);
        Assert.Equal(InteractionPhase.playerMovePreview, game.Phase);
        Press(game.Host, PadButton.South);
        game.Settle();

        Assert.Equal(game.Tile(3, 1), game.Hero.currentTile);
        // A move turns the cylinder by one chamber too, here from Left to TopLeft.
        Assert.Equal([TopLeft], game.Loaded);
    }

    [Fact]
    public void The_press_that_picks_a_die_does_not_also_use_it()
    {
        using var game = WithPad(Field().Ability(AbilityType.leap));

        Press(game.Host, PadButton.East);
        foreach (var _ in Enumerable.Range(0, 4))
            game.Host.Press(PadButton.Left);
        Assert.Equal("abilityButton0", Focus.Selected?.Node.Name);
        Press(game.Host, PadButton.South);
        // The die is armed but the turn has not passed; it takes a direction and another South to
        // make the leap.
        Assert.Equal((InteractionPhase.ability, 1), (game.Phase, game.Rules.turn));

        Press(game.Host, PadButton.Down, PadButton.South);
        game.Settle();
        Assert.Equal(game.Tile(5, 2), game.Hero.currentTile);
    }

    [Fact]
    public void Every_load_and_die_can_be_reached_whichever_chambers_are_empty()
    {
        using var game = WithPad(Field().Ability(AbilityType.leap).Ability(AbilityType.punch));
        Press(game.Host, PadButton.East);

        // Counts through the sets of filled chambers as bit masks, leaving out the empty cylinder.
        // A mask of 5 has bits 0 and 2 set, so it fills the chambers with index 0 and 2.
        for (var loads = 1; loads < 1 << CylinderController.Chambers; loads++)
        {
            foreach (var slot in game.Cylinder.bulletSlots)
                slot.Hold(new((loads >> slot.bulletIndex & 1) == 1, isExplosive: false));
            game.Run(game.Cylinder.CoUpdateBulletUI());

            List<Selectable> reached = [Focus.Selected!];
            // Walks outwards from the selected control. The list grows while the loop runs, and
            // Except drops controls already found as well as repeats, so the loop ends once
            // nothing new turns up.
            for (var next = 0; next < reached.Count; next++)
                reached.AddRange([.. Neighbours(game.Host, reached[next]).Except(reached)]);
            // Three controls can be reached beside the loads whatever the mask, so a mask of 5
            // expects 2 + 3 = 5.
            Assert.Equal(game.Loaded.Count + 3, reached.Count);
        }
    }

    [Fact]
    public void A_dash_with_only_distant_targets_selects_nothing_and_can_be_left()
    {
        using var game = WithPad(Field().Enemy(UnitItemType.Axe, 5, 2).Ability(AbilityType.dash));
        game.Driver.ToggleAbility(AbilityType.dash);

        Press(game.Host, PadButton.Right, PadButton.South);
        // The enemy is two tiles away, so pressing towards it must not select a tile, and South
        // has nothing to confirm.
        Assert.Null(Pad.currentSelectedHexTile);
        Press(game.Host, PadButton.East);

        Assert.True(game.Driver.IsTurnOpen);
        Assert.Equal(1, game.Rules.turn);
    }

    [Fact]
    public void The_pad_takes_up_a_preview_that_the_mouse_began()
    {
        using var game = WithPad(Field());

        game.Driver.Preview(game.Tile(2, 2));
        // The preview is already open, so one South is enough, and pressing Left twice must not
        // carry the choice past (2, 2).
        Press(game.Host, PadButton.Left, PadButton.Left, PadButton.South);
        game.Settle();

        Assert.Equal(game.Tile(2, 2), game.Hero.currentTile);
    }

    [Fact]
    public void The_stick_turns_the_board_and_unplugging_mid_turn_leaves_it_to_the_mouse()
    {
        using var game = WithPad(Field().Loaded(Left, Right));
        game.Host.Send(new PadStickMoved(PadStick.Left, Vector2.UnitX));
        game.Host.Pass(0.5f);
        Assert.Equal(50, game.Rig.Yaw, 3f);

        game.Host.Send(new PadConnectionChanged(false));
        game.Host.Pass(1);

        // Left at about 50 degrees when the pad goes, the board still settles on the nearest
        // multiple of 60.
        Assert.Equal(60, game.Rig.Yaw);
        Assert.False(GamePadManager.InUse || Pad.selectionArrow.IsActive);
        Assert.True(game.Host.IsCursorVisible);
        Assert.Equal(0, Preferences.GetFloat(Pref.GamePadEnabled));
        game.Unload(Left);
        // The load at Right moves one chamber to BottomRight, just as on a board that was never
        // turned.
        Assert.Equal([BottomRight], game.Loaded);
    }

    private static IEnumerable<Selectable> Neighbours(HeadlessHost host, Selectable control)
    {
        foreach (var direction in (PadButton[])[PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right])
        {
            // The press before has moved the focus, so each direction starts again from the same
            // control.
            control.Select();
            host.Press(direction);
            yield return Focus.Selected!;
        }
    }

    /// <summary>Starts a scenario and accepts the pad in the middle of its first turn.</summary>
    private static ScenarioGame WithPad(Scenario scenario)
    {
        var game = scenario.Start();
        game.Host.Send(new PadConnectionChanged(true));
        // The first South brings up the question, the second accepts, and East closes the manual
        // that follows.
        Press(game.Host, PadButton.South, PadButton.South, PadButton.East);
        return game;
    }

    /// <summary>Presses at a leisurely pace, at which every menu has opened before the next press.</summary>
    private static void Press(HeadlessHost host, params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            host.Press(button);
            host.Pass(1.4f);
        }
    }
}
