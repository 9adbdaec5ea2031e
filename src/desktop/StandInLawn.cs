/*
 * Draws a checkerboard in world space, then a caption in screen space, from constants alone and
 * with no state kept between calls.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Desktop;

/// <summary>Five rows of nine cells in two close greens and a caption: the stand-in field's only drawing.</summary>
internal sealed class StandInLawn : Component, IDrawable
{
    private const float Cell = 2.5f;
    private static readonly TextStyle Caption = new(30f, TextAlign.Centre, OutlineWidth: 3f);

    public void Draw(DrawList list)
    {
        for (int row = 0; row < 5; row++)
        {
            for (int column = 0; column < 9; column++)
            {
                // Cells that share an edge differ by one in row + column, so their greens always
                // differ.
                var colour = (row + column) % 2 == 0 ? new Vector4(0.58f, 0.74f, 0.42f, 1f) : new Vector4(0.52f, 0.69f, 0.38f, 1f);
                // Half a cell out from the cell's centre: row 0, column 0 is centred on (-10, 5),
                // giving (-11.25, 6.25).
                var corner = new Vector2(-10f - Cell / 2f + column * Cell, 5f + Cell / 2f - row * Cell);
                list.Rect(DrawSpace.World, Matrix3x2.CreateScale(Cell, -Cell) * Matrix3x2.CreateTranslation(corner), colour, 0);
            }
        }
        list.Text("绿篱防线：场地试运行", Caption, new Vector2(640f, 60f), DrawSpace.Screen,
            Matrix3x2.CreateTranslation(320f, 8f), new Vector4(1f, 0.96f, 0.85f, 1f), 10);
    }
}
