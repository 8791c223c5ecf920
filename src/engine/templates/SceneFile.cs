namespace Engine.Templates;

/// <summary>Opens a template whose root only gathers the top-level nodes of a scene.</summary>
public static class SceneFile
{
    public static void Open(string path)
    {
        var template = AssetStore.BuiltIn.Load<Template>(path)
            ?? throw new ContentException($"There is no scene '{path}'.");
        var holder = template.Instantiate();
        holder.Children.ToList().ForEach(node => node.SetParent(null, keepWorldPlacement: false));
        holder.DestroyNow();
    }
}
