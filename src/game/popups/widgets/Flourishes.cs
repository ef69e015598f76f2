namespace VexoM3;

/// <summary>The small movements that the screens share.</summary>
public static class Flourishes
{
    extension(Node node)
    {
        /// <summary>Shows the node, growing out of nothing and a little past its size.</summary>
        public Tween PopIn(float seconds = 0.3f)
        {
            node.SetActive(true);
            return node.Scaled(0).ScaleTo(1, seconds).SetEase(Ease.OutBack);
        }

        /// <summary>One jump in place. A flight may land after its popup has gone, so a destroyed node is left alone.</summary>
        public void Hop(float height = 10, float seconds = 0.3f)
        {
            if (node.IsLive())
            {
                node.KillTweens(complete: true);
                node.LocalJumpTo(node.LocalPosition, height, 1, seconds);
            }
        }

        /// <summary>The node's place in the world, or one unit left of or below it, so that flights do not leave in single file.</summary>
        public Vector2 ScatteredPosition() => node.Position.XY + new Vector2(Rng.Visual.Range(-1, 1), Rng.Visual.Range(-1, 1));
    }

    public static void ShowOnly(this Node[] nodes, int index)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            nodes[i].SetActive(i == index);
        }
    }

    public static void ShowFirst(this Node[] nodes, int count)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            nodes[i].SetActive(i < count);
        }
    }
}
