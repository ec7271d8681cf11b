/*
 * Checks where a Pond puts its obstacles and border pieces when a game starts, when a round
 * changes and when the window is resized. The tests call CreatePond for a new game and ChangePond
 * for a new round, then compare the nodes in the scene with the pond's own lists of pieces, places
 * and free places.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

public sealed class PondLayoutTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly Pond pond;

    public PondLayoutTests() => pond = run.Add(PondScene.Pond()).Get<Pond>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void EachGameHasOneOrTwoObstaclesOnPlacesOfTheirOwnWhichARoundKeeps()
    {
        HashSet<int> counts = [];
        HashSet<string> models = [];
        // The layout varies from game to game, so many games are needed before both counts and all
        // eight models have turned up.
        for (int game = 0; game < 60; game++)
        {
            pond.CreatePond(1, 0);
            Obstacle[] placed = [.. pond.listObstacle];
            pond.ChangePond(0, 3);
            run.Step();

            // The array was taken before the round changed, so this demands the very same
            // obstacles, not equal replacements.
            Assert.Equal(placed, pond.Node.AllBelow<Obstacle>());
            Assert.Distinct(placed.Select(obstacle => obstacle.Node.Position));
            // A place in use leaves the list of free ones: two obstacles leave it two shorter than
            // the full list.
            Assert.Equal(pond.listObstaclePos.Count - placed.Length, pond.listAvailableObstaclePos.Count);
            counts.Add(placed.Length);
            models.UnionWith(placed.Select(obstacle => obstacle.Node.GetBelow<ObstacleMesh>().Node.Name));
        }

        Assert.Equal([1, 2], counts.Order());
        Assert.Equal(8, models.Count);
    }

    [Fact]
    public void TheBorderShowsOnePieceForEachCornerAndKeepsThemWhileHidden()
    {
        // An active edge is the one chosen for its corner; whether it can be seen is told
        // separately by IsLive, which is why a hidden border still has chosen pieces.
        PondBorderEdge[] Chosen() => [.. pond.listBorderEdge.Where(edge => edge.Node.Active)];
        HashSet<PondBorderEdge> seen = [];
        for (int round = 0; round < 30; round++)
        {
            pond.ChangePond(0, 0);
            PondBorderEdge[] shown = Chosen();
            Assert.Equal(Enum.GetValues<PondBorder.borderPosition>(), shown.Select(edge => edge.Node.GetAbove<PondBorder>().position));
            Assert.All(shown, edge => Assert.True(edge.IsLive));
            seen.UnionWith(shown);

            pond.ChangePond(1, 0);
            Assert.Equal(shown, Chosen());
            Assert.DoesNotContain(shown, edge => edge.IsLive);
        }

        Assert.Equal(16, seen.Count);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(800, 1280)]
    [InlineData(700, 700)]
    [InlineData(3440, 1000)]
    public void AfterAResizeTheBorderIsInTheCornersAndObstaclesAreInViewAndApart(int width, int height)
    {
        pond.CreatePond(0, 0);
        run.Step();
        run.Resize(width, height);

        Vector2 half = run.World.Camera.ViewSize / 2;
        // Indexed by the numeric value of borderPosition, so the order must follow that enum: top
        // left, bottom left, top right, bottom right.
        Vector2[] corners = [new(-half.X, half.Y), -half, half, new(half.X, -half.Y)];
        foreach (PondBorder part in pond.border.AllBelow<PondBorder>())
            Assert.InRange(Vector2.Distance(corners[(int)part.position], Level(part.Node)), 0, 0.001);
        Assert.All(pond.listObstacle, obstacle => Assert.Contains(Level(obstacle.Node), pond.listObstaclePos.Select(Level)));

        // The farthest any outline stretches from its obstacle's centre: the more distant end of a
        // part plus its radius. It holds whichever way the obstacle is turned.
        float reach = ObstacleArt.All.SelectMany(art => art.Outline)
            .Max(part => Math.Max(part.Start.Length(), part.End.Length()) + part.Radius);
        foreach (Vector2 place in pond.listObstaclePos.Select(Level))
        {
            // Room left between the outline and the nearest side edges and top or bottom edges.
            // With a half width of 5, a place at -3 and a reach of 0.5, 1.5 remains.
            Vector2 fromEdges = half - Vector2.Abs(place) - new Vector2(reach);
            Assert.True(fromEdges is { X: > 0, Y: > 0 }, $"{place} is not wholly in view");
            Assert.False(place.Y > 0 && fromEdges is { X: < 1.2f, Y: < 1.2f }, $"{place} is in a top corner");
            // The place itself matches at distance zero, so a single match means that no other
            // place is nearer than 1.6.
            Assert.Single(pond.listObstaclePos, other => Vector2.Distance(place, Level(other)) < 1.6f);
        }
    }

    private static Vector2 Level(Node node) => new(node.Position.X, node.Position.Z);
}
