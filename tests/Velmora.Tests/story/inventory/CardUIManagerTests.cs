/*
 * Drags a real tile across the inventory grid of a running headless game and reads the new order
 * from the grid's children. The grid is built on a canvas of its own after the intro has started
 * and the cover has gone, so nothing lies over the tiles when the pointer goes down.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using Velmora.Tests.frame;

namespace Velmora.Tests.story.inventory;

public sealed class CardUIManagerTests
{
    /// <summary>
    /// The pointer works in screen coordinates, so the tile's world rectangle is converted through
    /// the canvas before its centre is taken.
    /// </summary>
    private static Vector2 CentreOf(Transform tile, Canvas canvas) => canvas.ToScreen(((RectTransform)tile).WorldRect).Center;

    [Theory]
    [InlineData(false, "BCDA")]
    [InlineData(true, "BCAD")]
    public void ADraggedTile_DroppedOnEmptySpace_StaysLast_DroppedOnATile_TakesItsPlace(bool ontoATile, string order)
    {
        using var game = new GameHarness().StartIntro();
        game.Host.RunUntil(() => game.Manager.FrameworkAndPlayState.IsRunning() && !SceneChanger.I!.CoverShown, "the start-up");
        var canvas = Ui.Canvas("InventoryCanvas", 100);
        var grid = InventoryUIManager.Build(canvas.Transform, canvas, ["A", "B", "C", "D"]);
        game.Host.Step(2);
        // A copy of the children, since the drag reorders the grid itself; index 2 is C, so
        // dropping A on it gives BCAD.
        var tiles = grid.CardGrid.Children.ToList();
        var to = ontoATile ? CentreOf(tiles[2], canvas) : new Vector2(game.Host.ScreenSize.X / 2, game.Host.ScreenSize.Y - 20);

        game.Host.Drag(CentreOf(tiles[0], canvas), to);
        game.Host.Step(2);

        Assert.Equal(order, string.Concat(grid.CardGrid.Children.Select(c => c.GetComponent<CardUIManager>()!.CardTypeConst)));
        // The ghost that follows the pointer must be gone and the four tiles still there, so the
        // drag neither leaves a copy behind nor loses a card.
        Assert.Null(grid.Ghost);
        Assert.Equal(4, grid.CardGrid.Children.Count);
    }
}
