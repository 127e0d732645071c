/*
 * Computes a grid from the child count and its constraint, then gives each child a cell-sized rect
 * in it. `GridSize` serves both `PreferredSize`, which a size fitter can read, and
 * `ArrangeChildren`, so measuring and placing agree on columns and rows. Setters signal
 * `SceneChanges` only when a value really changes.
 */
using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.UI;

/// <summary>
/// Places children in cells of one size, filling rows (or columns) from a start corner. The
/// number of columns is fixed, the number of rows is fixed, or as many columns as fit the width.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft = 0, UpperRight = 1, LowerLeft = 2, LowerRight = 3 }

    public enum Axis { Horizontal = 0, Vertical = 1 }

    public enum ConstraintKind { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }

    public Vector2 CellSize { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = new(100, 100);

    public Vector2 Spacing { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public Corner StartCorner { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    /// <summary>Horizontal fills a row before starting the next one; Vertical fills columns.</summary>
    public Axis StartAxis { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    public ConstraintKind Constraint { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    /// <summary>
    /// Ignored when `Constraint` is `Flexible`; otherwise `GridSize` treats values below 1 as 1.
    /// </summary>
    public int ConstraintCount { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = 2;

    /// <summary>Columns and rows for <paramref name="count"/> children in the current rect.</summary>
    public (int Columns, int Rows) GridSize(int count)
    {
        // An empty group measures as one child, which keeps the row count from reaching zero and
        // the spacing term from going negative.
        count = Math.Max(count, 1);
        int n = Math.Max(1, ConstraintCount);
        switch (Constraint)
        {
            case ConstraintKind.FixedColumnCount:
                // Integer division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                return (n, (count + n - 1) / n);
            case ConstraintKind.FixedRowCount:
                return ((count + n - 1) / n, n);
            default:
                float inner = RectTransform.Rect.Width - Padding.Horizontal;
                // The last column needs no spacing after it, so one spacing is added to the width
                // before dividing: 320 wide with cells of 100 and spacing 10 gives 330 / 110 = 3.
                // The 0.001 keeps float error from dropping a column that fits exactly.
                int cols = Math.Max(1, (int)MathF.Floor((inner + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                return (cols, (count + cols - 1) / cols);
        }
    }

    public override Vector2 PreferredSize
    {
        get
        {
            var (cols, rows) = GridSize(LayoutChildren().Count);
            return new Vector2(Padding.Horizontal + cols * CellSize.X + (cols - 1) * Spacing.X,
                               Padding.Vertical + rows * CellSize.Y + (rows - 1) * Spacing.Y);
        }
    }

    public override void ArrangeChildren()
    {
        var children = LayoutChildren();
        if (children.Count == 0) return;
        var (cols, rows) = GridSize(children.Count);
        // Counts the columns actually occupied, so alignment works on the filled block. With 4
        // fixed columns, 5 children and a vertical start axis there are 2 rows, filled 2, 2, 1, so
        // only 3 columns are used.
        int usedCols = StartAxis == Axis.Horizontal ? Math.Min(cols, children.Count) : (children.Count + rows - 1) / rows;
        int usedRows = StartAxis == Axis.Vertical ? Math.Min(rows, children.Count) : (children.Count + cols - 1) / cols;
        usedCols = Math.Min(usedCols, cols);
        usedRows = Math.Min(usedRows, rows);
        var content = new Vector2(usedCols * CellSize.X + (usedCols - 1) * Spacing.X, usedRows * CellSize.Y + (usedRows - 1) * Spacing.Y);
        var inner = RectTransform.Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        // The spare room is not clamped: content larger than the rect makes it negative, and a
        // nonzero alignment factor then moves the start back past the padding.
        float startX = Padding.Left + (inner.X - content.X) * ChildAlignment.Horizontal();
        float startY = Padding.Top + (inner.Y - content.Y) * ChildAlignment.VerticalFromTop();
        bool fromRight = StartCorner is Corner.UpperRight or Corner.LowerRight;
        bool fromBottom = StartCorner is Corner.LowerLeft or Corner.LowerRight;
        for (int i = 0; i < children.Count; i++)
        {
            int col, row;
            if (StartAxis == Axis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            // Mirrors within the used columns rather than all of them, so the block stays where
            // alignment put it: with 3 used, column 0 becomes 2.
            if (fromRight) col = usedCols - 1 - col;
            if (fromBottom) row = usedRows - 1 - row;
            // Offsets run from the left and top edges, so row 0 is the top one unless `fromBottom`
            // flipped it.
            Place(children[i], startX + col * (CellSize.X + Spacing.X), startY + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }
}
