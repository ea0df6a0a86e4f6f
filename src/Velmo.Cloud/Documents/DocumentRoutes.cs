namespace Velmo.Cloud;

/// <summary>Writing, reading and deleting migration documents, for signed-in callers only.</summary>
internal static class DocumentRoutes
{
    private const string ACCOUNT = "account";

    public static void Map(RouteGroupBuilder routes)
    {
        routes.AddEndpointFilter(RequireSignIn);

        routes.MapPost("/write", (HttpRequest request, DocumentStore store) =>
            JsonBody.HandleAsync<Upload>(request, upload =>
            {
                store.Write((long)request.HttpContext.Items[ACCOUNT]!, upload.Name, upload.Fields);
                return Results.NoContent();
            }));

        routes.MapPost("/read", (HttpRequest request, DocumentStore store, GuessLimiter limiter) =>
            GuessAsync(request, limiter, name => store.Read(name) is { } fields ? Results.Ok(fields) : null));

        routes.MapPost("/delete", (HttpRequest request, DocumentStore store, GuessLimiter limiter) =>
            GuessAsync(request, limiter, name => store.Delete(name) ? Results.NoContent() : null));
    }

    private static async ValueTask<object?> RequireSignIn(
        EndpointFilterInvocationContext call, EndpointFilterDelegate next)
    {
        HttpContext context = call.HttpContext;
        if (context.RequestServices.GetRequiredService<Accounts>().Find(context.Request) is not { } account)
            return Results.Unauthorized();

        context.Items[ACCOUNT] = account;
        return await next(call);
    }

    /// <summary>Answers a request whose result tells the caller whether a name exists.</summary>
    private static Task<IResult> GuessAsync(
        HttpRequest request, GuessLimiter limiter, Func<DocumentName, IResult?> answerIfFound) =>
        JsonBody.HandleAsync<DocumentName>(request, name =>
        {
            string caller = RequestLimits.Caller(request.HttpContext);
            if (!limiter.TryPay(caller))
                return Results.StatusCode(StatusCodes.Status429TooManyRequests);
            if (answerIfFound(name) is not { } answer)
                return Results.NotFound();

            limiter.Refund(caller);
            return answer;
        });
}
