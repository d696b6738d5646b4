/*
 * Routes each HTTP request by its method and path. HandleAsync passes a POST that names a known
 * endpoint to CallAsync, which reads the form's "param", has the Api answer it and writes the
 * reply as JSON. A GET that names a published file goes to SendFileAsync, and other requests get a
 * 404.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace Velmor.Backend;

/// <summary>The HTTP side: a POST below "/api/" is a call, and a GET is a file of the content.</summary>
internal sealed class WebFront(Api api, BackendControls controls)
{
    private const string ApiPrefix = "/api/";
    private static readonly FileExtensionContentTypeProvider ContentTypes = new();

    public Task HandleAsync(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        var method = context.Request.Method;
        // The endpoint's name is what follows the prefix: "/api/SyncHome" looks up "SyncHome". A
        // POST with an unknown name falls through to the 404.
        if (
            HttpMethods.IsPost(method)
            && path.StartsWith(ApiPrefix, StringComparison.Ordinal)
            && Endpoints.Find(path[ApiPrefix.Length..]) is { } endpoint
        )
        {
            return CallAsync(context, endpoint);
        }
        if (HttpMethods.IsGet(method) && controls.Content.FindFile(path) is { } file)
        {
            return SendFileAsync(context.Response, file);
        }
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    private static Task SendFileAsync(HttpResponse response, string file)
    {
        var type = ContentTypes.TryGetContentType(file, out var known) ? known : "application/octet-stream";
        response.ContentType = type.StartsWith("text/", StringComparison.Ordinal) ? $"{type}; charset=utf-8" : type;
        response.ContentLength = new FileInfo(file).Length;
        return response.SendFileAsync(file);
    }

    /// <returns>Null, with the status set, when the request is no form with one "param".</returns>
    private static async Task<string?> ReadParamAsync(HttpContext context)
    {
        var status = StatusCodes.Status400BadRequest;
        try
        {
            // The pattern takes exactly one value, so a missing or repeated "param" ends in the
            // 400 as well.
            if (context.Request.HasFormContentType && (await context.Request.ReadFormAsync())["param"] is [{ } param])
            {
                return param;
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException or NotSupportedException)
        {
            // BadHttpRequestException is an IOException with a status of its own, such as 413 for
            // a body over the server's limit; the other errors keep the 400.
            status = (error as BadHttpRequestException)?.StatusCode ?? status;
        }
        context.Response.StatusCode = status;
        return null;
    }

    private async Task CallAsync(HttpContext context, Endpoint endpoint)
    {
        // On null the status is already set, and the response stays without a body.
        if (await ReadParamAsync(context) is { } param)
        {
            var reply = api.Answer(endpoint, param, $"{context.Request.Scheme}://{context.Request.Host}");
            context.Response.ContentType = "application/json";
            context.Response.Headers.CacheControl = "no-store";
            await context.Response.WriteAsync(reply);
        }
    }
}
