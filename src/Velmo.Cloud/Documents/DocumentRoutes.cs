/*
 * Maps three POST routes by which a signed-in account stores, fetches and removes a save under a
 * name it has to know. A request first passes RequireSignIn, which leaves the account number in
 * HttpContext.Items. JsonBody then parses and checks the body, and GuessAsync charges for the
 * guess before DocumentStore is asked. A write also pays WriteBudget, ahead of any parsing.
 */
using Outcome = Velmo.Cloud.DocumentStore.Outcome;

namespace Velmo.Cloud;

/// <summary>Writing, reading and deleting migration documents, for signed-in callers only.</summary>
internal static class DocumentRoutes
{
    private const string ACCOUNT = "account";

    public static void Map(RouteGroupBuilder routes)
    {
        routes.AddEndpointFilter(RequireSignIn);

        // Null from TryPay means paid; a TimeSpan is the wait, answered with 429 while the body is
        // still unparsed. The price comes from Content-Length, so 5000 bytes cost 5 kilobytes.
        routes.MapPost("/write", (
            HttpRequest request, DocumentStore store, GuessLimiter limiter, WriteBudget budget, NameKey key) =>
            budget.TryPay(request) is { } wait
                ? Task.FromResult(TooMany(request, wait))
                : JsonBody.HandleAsync<Upload>(request, upload => GuessAsync(request, limiter, key, upload.Name,
                    async () => Answer(await store.WriteAsync(Account(request), upload.Name, upload.Fields)))));

        routes.MapPost("/read", (HttpRequest request, DocumentStore store, GuessLimiter limiter, NameKey key) =>
            JsonBody.HandleAsync<DocumentName>(request, name => GuessAsync(request, limiter, key, name,
                async () => await store.ReadAsync(Account(request), name) is { } fields
                    ? Results.Ok(fields)
                    : Results.NotFound())));

        routes.MapPost("/delete", (HttpRequest request, DocumentStore store, GuessLimiter limiter, NameKey key) =>
            JsonBody.HandleAsync<DocumentName>(request, name => GuessAsync(request, limiter, key, name,
                async () => Answer(await store.DeleteAsync(Account(request), name)))));
    }

    private static async ValueTask<object?> RequireSignIn(
        EndpointFilterInvocationContext call, EndpointFilterDelegate next)
    {
        HttpContext context = call.HttpContext;
        if (context.RequestServices.GetRequiredService<Accounts>().Find(context.Request) is not { } account)
            return Results.Unauthorized();

        // Account unboxes this as a long, so it must be stored as one, and a route that calls
        // Account must sit behind this filter.
        context.Items[ACCOUNT] = account;
        return await next(call);
    }

    private static long Account(HttpRequest request) => (long)request.HttpContext.Items[ACCOUNT]!;

    private static IResult Answer(Outcome outcome) => outcome switch
    {
        Outcome.Done => Results.NoContent(),
        Outcome.Forbidden => Results.StatusCode(StatusCodes.Status403Forbidden),
        Outcome.Conflict => Results.Conflict(),
        _ => Results.NotFound(),
    };

    /// <summary>
    /// Answers a request whose result tells the caller something about a name: whether it exists, or whose it is.
    /// Only the answers that a right code and password earn are refunded.
    /// </summary>
    private static async Task<IResult> GuessAsync(
        HttpRequest request, GuessLimiter limiter, NameKey key, DocumentName name, Func<Task<IResult>> answerAsync)
    {
        // The code is charged as well as the address, so guesses at one code from many addresses
        // still add up.
        string[] payers = [RequestLimits.Caller(request.HttpContext), $"code {key.HashCollection(name.Collection)}"];
        if (limiter.TryPay(payers) is { } wait)
            return TooMany(request, wait);

        IResult result = await answerAsync();
        int? status = (result as IStatusCodeHttpResult)?.StatusCode;
        // 404 and 409 both mean that no document has this name, so the guess stays paid. 403 is
        // refunded, since the name was found, under another account.
        if (status is not (StatusCodes.Status404NotFound or StatusCodes.Status409Conflict))
            limiter.Refund(payers);
        return result;
    }

    private static IResult TooMany(HttpRequest request, TimeSpan wait)
    {
        // Rounded up, so 0.2 seconds becomes 1; a 0 would invite a retry that comes too early.
        request.HttpContext.Response.Headers.RetryAfter = $"{Math.Ceiling(wait.TotalSeconds):0}";
        return Results.StatusCode(StatusCodes.Status429TooManyRequests);
    }
}
