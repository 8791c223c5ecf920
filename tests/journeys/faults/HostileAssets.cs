/*
 * Builds small files that are broken, reach outside their bundle or grow enormous when loaded,
 * together with templates that make the game load them. Refused pairs each file name with its
 * content, and TemplateUsing picks the element that fits the extension. The drawings and models
 * are generated, because their harm lies in numbers: crowd.xml has 1 + 100 + 100 × 100 = 10,101
 * nodes, and deep.xml nests 20,000 levels.
 */
using System.Runtime.InteropServices;

namespace Tests.Journeys.Faults;

/// <summary>Files that a hostile or careless author might put in a bundle.</summary>
internal static class HostileAssets
{
    /// <summary>
    /// The id n0 is where the numbered shapes begin, and both doubling.svg and chain.svg lead back
    /// to it. In the chain, n20000 reaches this square only through 20,000 references.
    /// </summary>
    private const string Square = "<rect id='n0' width='9' height='9'/>";

    /// <summary>Each of these must be refused.</summary>
    public static (string File, string Content)[] Refused =>
    [
        ("cut.xml", "<Node><Shape kind="),
        ("unknown.xml", "<Node with='Process'/>"),
        ("climbing.xml", "<Include from='../../settings'/>"),
        ("itself.xml", "<Node><Include from='itself'/></Node>"),
        ("deep.xml", Repeat(20_000, _ => "<Node>") + Repeat(20_000, _ => "</Node>")),
        ("crowd.xml", $"<Node>{Repeat(100, _ => $"<Node>{Repeat(100, _ => "<Node/>")}</Node>")}</Node>"),
        ("entity.xml", "<!DOCTYPE n [<!ENTITY e SYSTEM 'file:///etc/hostname'>]><Node name='&e;'/>"),
        ("rubbish.svg", "GIF89a"),
        ("loop.svg", Drawing($"<g id='loop'>{Square}<use href='#loop'/></g>")),
        ("doubling.svg", Drawing(Square + Repeat(25, n => $"<g id='n{n + 1}'>{Use(n)}{Use(n)}</g>"))),
        ("chain.svg", Drawing(Square + Repeat(20_000, n => $"<use id='n{n + 1}' href='#n{n}'/>"))),
        ("broken.gltf", "{"),
        ("outside.gltf", Model(nodes: 1, triangles: 1, buffer: "file:///etc/hostname")),
        ("multiplied.gltf", Model(nodes: 1000, triangles: 20_000)),
        ("nested.gltf", Model(nodes: 50_000, triangles: 1, nested: true)),
    ];

    /// <summary>A template that has no use but to bring the file in.</summary>
    public static string TemplateUsing(string file) => Path.GetExtension(file) switch
    {
        ".svg" => $"<Image sprite='{file}'/>",
        ".gltf" => $"<ModelRenderer model='{file}'/>",
        _ => $"<Include from='{file}'/>",
    };

    public static string Drawing(string shapes) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'>{shapes}</svg>";

    /// <summary>
    /// Two of these in each group double the work at every level: n1 draws n0 twice, n2 draws four
    /// squares, and n25 draws 2^25, or 33,554,432.
    /// </summary>
    private static string Use(int number) => $"<use href='#n{number}'/>";

    private static string Repeat(int times, Func<int, string> text) =>
        string.Concat(Enumerable.Range(0, times).Select(text));

    /// <summary>A model that shows one mesh at each of its nodes.</summary>
    private static string Model(int nodes, int triangles, bool nested = false, string? buffer = null)
    {
        // Three corners of three coordinates each, which fit the "min" and "max" given below. A
        // triangle takes 36 bytes, so 20,000 of them make 720,000 bytes, but shown at 1000 nodes
        // they become 20 million triangles.
        float[] triangle = [0, 0, 0, 0, 0, 1, 1, 0, 0];
        var bytes = MemoryMarshal.AsBytes<float>([.. Enumerable.Repeat(triangle, triangles).SelectMany(each => each)]);
        var numbers = Enumerable.Range(0, nodes);
        // When nested, only node 0 belongs to the scene and the others hang below it; otherwise
        // every node is a root. A given buffer replaces just the address, while the lengths stay
        // right, so that the address is the only thing to refuse.
        return $$"""
            {
              "asset": { "version": "2.0" },
              "scenes": [{ "nodes": [{{string.Join(',', numbers.Take(nested ? 1 : nodes))}}] }],
              "nodes": [{{string.Join(',', numbers.Select(Node))}}],
              "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0 } }] }],
              "accessors": [{
                "bufferView": 0, "componentType": 5126, "count": {{triangles * 3}}, "type": "VEC3",
                "min": [0, 0, 0], "max": [1, 0, 1]
              }],
              "bufferViews": [{ "buffer": 0, "byteLength": {{bytes.Length}} }],
              "buffers": [{
                "byteLength": {{bytes.Length}},
                "uri": "{{buffer ?? $"data:application/octet-stream;base64,{Convert.ToBase64String(bytes)}"}}"
              }]
            }
            """;

        // With three nested nodes, 0 has child 1, 1 has child 2, and 2 has none, so no index
        // points past the end.
        string Node(int index) =>
            nested && index + 1 < nodes ? $$"""{"mesh":0,"children":[{{index + 1}}]}""" : """{"mesh":0}""";
    }
}
