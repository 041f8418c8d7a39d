/*
 * Checks stereo placement by mixing a constant hit and comparing the two channels of the first
 * frame. The hit is registered in place of the game's sound, then played at the leftmost tile, at
 * the rightmost and at no node. The mixer's output is static, so it is cleared in a finally block.
 */
using System.Runtime.InteropServices;

namespace Pelmar.Game.Tests.Presentation;

public sealed class SoundPlacementTests
{
    private const float Level = 0.125f;

    [Fact]
    public void A_sound_is_heard_on_the_side_of_the_screen_where_its_source_is_seen()
    {
        using var game = Scenario.Board(7, 5).Hero(3, 2).Start();
        Mixer.Output = new MixOutput();
        try
        {
            RegisterSteadyHit();
            var camera = Camera.Main!;
            var tiles = game.Rules.levelGenerator.hexTiles.OrderBy(tile => camera.WorldToScreen(tile.Position).X);

            var (left, right, centre) = (Heard(tiles.First().Node), Heard(tiles.Last().Node), Heard(null));

            Assert.True(left.X > 1.3f * left.Y, $"The left edge is heard at {left}.");
            Assert.True(right.Y > 1.3f * right.X, $"The right edge is heard at {right}.");
            Assert.Equal(centre.X, centre.Y);
            Assert.True(centre.X > 0);
        }
        finally
        {
            Mixer.Output = null;
        }
    }

    /// <summary>A hit that is one level throughout, and rendered already.</summary>
    private static void RegisterSteadyHit()
    {
        var clip = AudioClip.Mono(Enumerable.Repeat(Level, Mixer.SampleRate / 10).ToArray());
        var sound = new SoundDefinition(Mixer.BusAt(AudioPaths.SoundBus), 0.1f, () => clip);
        Mixer.Register(AudioPaths.Of(SoundEvent.UnitHit), sound);
        // The clip has to be rendered before the mix is filled, or the frame that is read might
        // not hold it.
        sound.Prepare().Wait(TestContext.Current.CancellationToken);
    }

    /// <summary>The first frame of the mix while a sound plays at a node, or at the camera, left and right.</summary>
    private static Vector2 Heard(Node? at)
    {
        AudioManager.Play(SoundEvent.UnitHit, at);
        // A tenth of a second of two channels, as long as the hit itself, so one hit has run out
        // before the next is heard.
        var samples = new float[2 * Mixer.SampleRate / 10];
        Mixer.Output!.Fill(samples);
        // Samples alternate between left and right, so a pair reads as one Vector2 with left in X
        // and right in Y.
        return MemoryMarshal.Cast<float, Vector2>(samples)[0];
    }
}
