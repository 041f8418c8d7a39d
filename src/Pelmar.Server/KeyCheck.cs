using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Pelmar.Server;

/// <summary>Turns away every request that does not carry the server's key as its bearer token, before it is read.</summary>
internal sealed class KeyCheck(string key)
{
    private readonly byte[] expected = Encoding.UTF8.GetBytes($"Bearer {key}");

    public Task Admit(HttpContext context, RequestDelegate next)
    {
        // Compared in constant time, so that how long a refusal takes tells nothing of how near a guess came.
        var given = Encoding.UTF8.GetBytes(context.Request.Headers.Authorization.ToString());
        if (CryptographicOperations.FixedTimeEquals(given, expected))
            return next(context);

        context.Response.StatusCode = StatusCodes.Status401Unauthorized;
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync("RESULT_FAIL: unknown caller");
    }
}
