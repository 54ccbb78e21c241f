using Rota.Backend.Core.Protocol;

namespace Rota.Backend.Hosting;

/// <summary>
/// Refuses a header block past <see cref="RequestLimits.MaxHeaderBytes"/> with 431 and a
/// reason; Kestrel's own limit, set higher, would answer with an empty 431.
/// </summary>
internal static class HeaderLimit
{
    public static Task RejectOversized(HttpContext context, RequestDelegate next)
    {
        long size = 0;
        foreach (var (name, values) in context.Request.Headers)
        {
            foreach (var value in values)
                size += name.Length + (value?.Length ?? 0) + ": \r\n".Length;
        }
        if (size <= RequestLimits.MaxHeaderBytes)
            return next(context);
        context.Response.StatusCode = StatusCodes.Status431RequestHeaderFieldsTooLarge;
        return context.Response.WriteAsJsonAsync(
            new ErrorResponse($"the request headers are larger than {RequestLimits.MaxHeaderBytes} bytes"), ProtocolJson.Options);
    }
}
