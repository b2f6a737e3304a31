namespace Tarvolo.Configuration;

/// <summary>The least length of an array or list.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinItemsAttribute(int count) : Attribute
{
    public int Count => count;
}
