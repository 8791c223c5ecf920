namespace Game.Model;

/// <summary>The labels of the objective types, read at first use: not before the configuration has loaded.</summary>
public static class Texts
{
    private static readonly RunLocal<Dictionary<string, GameText>> Labels = new(ReadLabels);

    /// <summary>The label of each <see cref="ObjectiveType"/>, by its name.</summary>
    public static IReadOnlyDictionary<string, GameText> ObjectiveTypes => Labels.Value;

    private static Dictionary<string, GameText> ReadLabels()
    {
        var labels = new Dictionary<string, GameText>();
        foreach (var type in Enum.GetNames<ObjectiveType>())
        {
            if (ObjectiveTypeEnumInfo.GetLabel(type) is { } key)
            {
                labels[type] = Ambrivo.model.GetText(key);
            }
        }

        return labels;
    }
}
