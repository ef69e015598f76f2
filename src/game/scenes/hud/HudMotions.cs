namespace VexoM3;

/// <summary>How the parts of a HUD come, go and call for attention. Each motion replaces the one that the node was in.</summary>
internal static class HudMotions
{
    extension(Node node)
    {
        /// <summary>Shows the node, growing from nothing.</summary>
        public Tween Appear(float seconds)
        {
            node.KillTweens();
            return node.PopIn(seconds);
        }

        /// <summary>Shrinks a shown node away, and then hides it.</summary>
        public void Vanish(float seconds)
        {
            if (node.ActiveSelf)
            {
                node.KillTweens();
                node.ScaleTo(0, seconds).SetEase(Ease.InBack).OnComplete(() => node.SetActive(false));
            }
        }

        public Tween SlideTo(float x, float seconds, Ease ease)
        {
            node.KillTweens();
            return node.LocalMoveTo(new Vector3(x, 0, 0), seconds).SetEase(ease);
        }

        /// <summary>Puts the node at an x at once.</summary>
        public Node ParkAt(float x)
        {
            node.KillTweens();
            return node.At(x, 0);
        }

        /// <summary>One small jump that ends on the parent's centre.</summary>
        public void Bounce(float height, float seconds)
        {
            node.KillTweens();
            node.LocalJumpTo(Vector3.Zero, height, jumps: 1, seconds);
        }
    }
}
