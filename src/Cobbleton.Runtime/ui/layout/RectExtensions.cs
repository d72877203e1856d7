namespace Cobbleton.Runtime;

public static class RectExtensions
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, which is added on first use.</summary>
        public RectTransform Rect => node.Find<RectTransform>() ?? node.Add<RectTransform>();
    }
}
