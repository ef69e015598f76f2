namespace VexoFrame.UI;

public static class RectExtension
{
    extension(Rect rect)
    {
        /// <summary>The corner with the smallest x and y, which is the top left where y points down.</summary>
        public Vector2 TopLeft() => rect.Min;

        public Rect ScaleSizeBy(float scale) => rect.ScaleSizeBy(scale, rect.Center);

        public Rect ScaleSizeBy(float scale, Vector2 pivotPoint) => rect.ScaleSizeBy(new Vector2(scale), pivotPoint);

        public Rect ScaleSizeBy(Vector2 scale) => rect.ScaleSizeBy(scale, rect.Center);

        public Rect ScaleSizeBy(Vector2 scale, Vector2 pivotPoint)
        {
            var min = (rect.Min - pivotPoint) * scale + pivotPoint;
            return new Rect(min.X, min.Y, rect.Width * scale.X, rect.Height * scale.Y);
        }

        public Rect OffsetSize(float width, float height) => rect with { Width = rect.Width + width, Height = rect.Height + height };

        public Rect OffsetSize(Vector2 offset) => rect.OffsetSize(offset.X, offset.Y);

        /// <summary>Moves the rectangle onto a grid, towards zero.</summary>
        public Rect Snap(float snapSize) =>
            rect with { X = MathF.Truncate(rect.X / snapSize) * snapSize, Y = MathF.Truncate(rect.Y / snapSize) * snapSize };

        public Rect MaxWidth(float width1, float width2) => rect with { Width = Math.Max(width1, width2) };
    }
}
