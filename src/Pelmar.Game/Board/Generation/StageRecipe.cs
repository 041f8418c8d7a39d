namespace Pelmar.Game.Board;

/// <summary>What a stage's board is made of.</summary>
/// <param name="MinCut">The fewest tiles cut from the edge.</param>
/// <param name="MaxCut">One more than the most tiles cut from the edge.</param>
internal sealed record StageRecipe(int Width, int Height, int MinCut, int MaxCut, int Cacti, int Barrels)
{
    /// <summary>Every puzzle is built, and its waves are planned, as this stage.</summary>
    public const int PuzzleStage = 6;

    private static readonly StageRecipe[] Stages =
    [
        new(Width: 5, Height: 5, MinCut: 1, MaxCut: 3, Cacti: 0, Barrels: 0),
        new(Width: 6, Height: 7, MinCut: 3, MaxCut: 5, Cacti: 1, Barrels: 1),
        new(Width: 6, Height: 7, MinCut: 3, MaxCut: 6, Cacti: 2, Barrels: 3),
        new(Width: 7, Height: 7, MinCut: 3, MaxCut: 7, Cacti: 2, Barrels: 3),
        new(Width: 7, Height: 9, MinCut: 4, MaxCut: 7, Cacti: 2, Barrels: 3),
        new(Width: 7, Height: 9, MinCut: 4, MaxCut: 7, Cacti: 2, Barrels: 3),
        new(Width: 9, Height: 9, MinCut: 5, MaxCut: 9, Cacti: 2, Barrels: 7),
    ];

    public static StageRecipe Of(int stage) => Stages[stage - 1];
}
