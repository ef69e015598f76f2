namespace VexoM3;

/// <summary>Where the map's pictures show, so that the marker can keep off them.</summary>
internal static class DrawnArea
{
    extension(Image image)
    {
        /// <summary>The size of the picture as it is drawn in its rectangle, in the rectangle's units.</summary>
        public Vector2 DrawnSize
        {
            get
            {
                var (size, art) = (image.Node.Size, image.Sprite?.Size ?? default);
                return image.PreserveAspect && art.X > 0 && art.Y > 0 ? art * Math.Min(size.X / art.X, size.Y / art.Y) : size;
            }
        }

        /// <summary>What the picture covers in the world.</summary>
        public Rect WorldArea => Rect.Around(image.Node.Position.XY, image.DrawnSize * image.Node.WorldScale.XY);
    }

    /// <summary>Whether a box of this centre and size, turned so many degrees about its centre, reaches into an area.</summary>
    public static bool Overlaps(Rect area, Vector2 center, Vector2 size, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var (half, reach, apart) = (size / 2, area.Size / 2, center - area.Center);
        var (across, up) = (new Vector2(cos, sin), new Vector2(-sin, cos));
        (sin, cos) = (MathF.Abs(sin), MathF.Abs(cos));
        return MathF.Abs(apart.X) < reach.X + (half.X * cos) + (half.Y * sin)
            && MathF.Abs(apart.Y) < reach.Y + (half.X * sin) + (half.Y * cos)
            && MathF.Abs(Vector2.Dot(apart, across)) < half.X + (reach.X * cos) + (reach.Y * sin)
            && MathF.Abs(Vector2.Dot(apart, up)) < half.Y + (reach.X * sin) + (reach.Y * cos);
    }
}
