namespace Velmo.Cloud;

/// <summary>Events and error reports. They need no sign-in, so nothing ties them to an account.</summary>
internal static class TelemetryRoutes
{
    public static void Map(RouteGroupBuilder routes)
    {
        routes.MapPost("/events", (HttpRequest request, TelemetryStore store) =>
            AcceptAsync<AnalyticsEvent>(request, store.AddAsync));
        routes.MapPost("/reports", (HttpRequest request, TelemetryStore store) =>
            AcceptAsync<ErrorReport>(request, store.AddAsync));
    }

    private static Task<IResult> AcceptAsync<T>(HttpRequest request, Func<T, Task> keepAsync)
        where T : class, IRequestBody =>
        JsonBody.HandleAsync<T>(request, async body =>
        {
            await keepAsync(body);
            return Results.NoContent();
        });
}
