/*
 * Fixes the numbers that a seed yields and the form in which a stream is saved. A state consists
 * of the seed and the count of draws, so a stream can be resumed without storing the numbers
 * already drawn.
 */
namespace Pelmar.Game.Tests.Board;

public sealed class SeededRandomTests
{
    [Fact]
    public void A_seed_gives_the_same_numbers_everywhere()
    {
        var random = new SeededRandom(42);

        Assert.Equal([1592498450, 343404953, 598291371], [random.Next(), random.Next(), random.Next()]);
        Assert.Equal(970497488, new SeededRandom(-1).Next());
    }

    [Fact]
    public void A_restored_stream_goes_on_where_the_saved_one_stood_whatever_was_drawn()
    {
        var saved = new SeededRandom(7);
        // An empty range is allowed and returns its lower bound.
        Assert.Equal(5, saved.Next(5, 5));
        new List<int> { 1, 2, 3, 4 }.ShuffleWithSeed(saved);
        new List<int> { 1 }.GetRandomWithSeed(saved);
        Assert.Throws<InvalidOperationException>(() => new List<int>().GetRandomWithSeed(saved));
        var restored = new SeededRandom(0);

        // Replaces seed 0 as well as the count.
        restored.LoadState(saved.SaveState());

        Assert.Equal("""{"Seed":7,"Count":5}""", restored.SaveState());
        Assert.Equal(saved.Next(), restored.Next());
    }
}
