namespace Engine;

/// <summary>Marks a field without whose value the JSON is not that record, since no default could stand in.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonRequiredAttribute : Attribute;
