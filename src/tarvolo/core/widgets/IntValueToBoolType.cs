/*
 * Names how a number must compare with the needed one.
 */
namespace Core.UI.Widgets;

public enum IntValueToBoolType { Equal, Greater, Smaller }
