/*
 * Names the points of the view to which RectTransformSimulator can pin a node.
 */
namespace Core.Layout;

public enum BindType { Center, Top, Bottom, Right, Left, TopRight, TopLeft, BottomRight, BottomLeft }
