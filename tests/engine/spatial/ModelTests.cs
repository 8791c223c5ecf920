/*
 * Checks how a glTF model becomes meshes and materials. Triangle writes a model of one triangle
 * around a given buffer address, the host's content offers it as floor.gltf, and the tests load it
 * by the name floor. One loads it through a ModelRenderer and measures the result, the other
 * expects a ContentException.
 */
using System.Runtime.InteropServices;

namespace Tests.EngineLayer;

public sealed class ModelTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AModelIsPlacedColouredAndTurnedLeftHanded()
    {
        // Three corners of three floats, 36 bytes in all, matching the byteLength in the markup.
        // The order is anticlockwise from above in glTF's right-handed axes, so the face looks up.
        float[] anticlockwiseFromAbove = [0, 0, 0, 0, 0, 1, 1, 0, 0];
        var data = Convert.ToBase64String(MemoryMarshal.AsBytes(anticlockwiseFromAbove.AsSpan()));
        _host.Content.Add("floor.gltf", Triangle($"data:application/octet-stream;base64,{data}"));

        var model = _host.Show("""<ModelRenderer model="floor"/>""").Require<ModelRenderer>().Model!;

        var (mesh, material) = Assert.Single(model.Parts);
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).ToList();
        // Turning the model left-handed negates z: the node's offset of 3 plus corners at 0 to 1
        // gives -3 to -4.
        Assert.Equal(new Bounds(new Vector3(0, 2, -4), new Vector3(1, 2, -3)), mesh.Bounds);
        // Negating z alone would turn the face downwards, so the corner order has to change with
        // it. The file holds no normals, so the one checked next was worked out from the face.
        Assert.Equal(Vector3.UnitY, MeshBuilder.FaceNormal(corners[0], corners[1], corners[2]));
        Assert.Equal(Vector3.UnitY, mesh.Vertices[0].Normal);
        // glTF colour factors are linear. A green of 0.5 becomes about 0.735 in sRGB, and 0.735 *
        // 255 rounds to 188.
        Assert.Equal(new Color32(255, 188, 0), Color32.From(material.Color));
    }

    [Fact]
    public void AModelThatNamesAnotherFileIsRefused()
    {
        _host.Content.Add("floor.gltf", Triangle("../../secret.bin"));

        var error = Assert.Throws<ContentException>(() => AssetStore.BuiltIn.Load<ModelAsset>("floor"));

        // The message opens with the model's file name, so the faulty file can be found from the
        // error alone.
        Assert.StartsWith("floor.gltf: A model cannot refer to another file", error.Message);
    }

    /// <summary>
    /// The doubled dollar sign makes single braces plain JSON and leaves the double ones for the
    /// buffer address.
    /// </summary>
    private static string Triangle(string buffer) => $$"""
        {
          "asset": { "version": "2.0" },
          "scenes": [{ "nodes": [0] }],
          "nodes": [{ "mesh": 0, "translation": [0, 2, 3] }],
          "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0 }, "material": 0 }] }],
          "materials": [{ "pbrMetallicRoughness": { "baseColorFactor": [1, 0.5, 0, 1] } }],
          "accessors": [
            { "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3", "min": [0, 0, 0], "max": [1, 0, 1] }
          ],
          "bufferViews": [{ "buffer": 0, "byteLength": 36 }],
          "buffers": [{ "byteLength": 36, "uri": "{{buffer}}" }]
        }
        """;
}
