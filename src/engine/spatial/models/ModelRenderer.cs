/*
 * Adds each part of its model to the draw list under the node's world matrix; without a model,
 * nothing.
 */
namespace Engine.Spatial;

/// <summary>Draws a model in its own materials.</summary>
public sealed class ModelRenderer : Renderer
{
    public ModelAsset? Model { get; set; }

    protected internal override void Draw(DrawList list)
    {
        foreach (var (mesh, material) in Model?.Parts ?? [])
        {
            list.Add(mesh, material, Node.WorldMatrix, Color);
        }
    }
}
