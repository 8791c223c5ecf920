namespace Engine;

/// <summary>Includes a private field in its record's JSON, or gives a field another key than its name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonFieldAttribute(string? key = null) : Attribute
{
    public string? Key => key;
}
