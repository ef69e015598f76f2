namespace VexoM3;

/// <summary>Where the map's pictures show, so that the waiting marker can keep off them.</summary>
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
}
