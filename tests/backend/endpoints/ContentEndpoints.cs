/*
 * Serves an experience's config, missions, translations and directory as JSON, its files as raw
 * bytes and its bundles as zips. The JSON comes from the experience that BackendState loads at the
 * first request and then keeps, so an increment shows in later directory replies. Files and
 * bundles are read from the samples at each request.
 */
using Microsoft.AspNetCore.StaticFiles;

namespace Tests.Backend;

/// <summary>What an experience publishes: its records, pictures and bundles.</summary>
internal sealed class ContentEndpoints(BackendState state)
{
    private static readonly FileExtensionContentTypeProvider ContentTypes = new();

    public Route[] Routes =>
    [
        Route.Get(Call.Config, "/experience/{experienceId}/config", r => Wire.Json(state.Experience(r).Config)),
        Route.Get(Call.Missions, "/v2/experience/{experienceId}/poi", r => Wire.Json(state.Experience(r).Missions)),
        Route.Get(Call.Translations, "/experience/{experienceId}/translations",
            r => Wire.Json(state.Experience(r).Translations)),
        Route.Get(Call.Directory, "/experience/{experienceId}/thedirectory",
            r => Wire.Json(state.Experience(r).Directory)),
        Route.Command(Call.IncrementResource, "/experience/{experienceId}/directory/resource/{resource}/increment",
            Increment),
        Route.Get(Call.File, "/files/{experienceId}/{**path}", File),
        Route.Get(Call.Bundle, "/bundles/{experienceId}/{bundle}.zip_{platform}",
            r => Results.Bytes(state.Samples.ZipBundle(r["experienceId"], r["bundle"]), "application/zip")),
    ];

    private void Increment(ReceivedRequest request)
    {
        // An absent resource list counts as empty, so it is refused in the same way as an unknown
        // id.
        var resource = state.Experience(request).Directory["resources"].Items()
            .FirstOrDefault(item => (string?)item["id"] == request["resource"]) ?? throw Refusal.NotFound("resource");
        // A resource without a count starts at 0; the node is changed in place.
        resource["visualizations"] = ((int?)resource["visualizations"] ?? 0) + request.Number<int>("visualizations");
    }

    /// <summary>
    /// The content type follows the path's extension; an unknown extension passes null, which
    /// leaves the choice to Results.Bytes.
    /// </summary>
    private IResult File(ReceivedRequest request) => Results.Bytes(
        state.Samples.ReadFile(request["experienceId"], request["path"]),
        ContentTypes.TryGetContentType(request["path"], out var type) ? type : null);
}
