namespace Velmo.Cloud;

/// <summary>Events and error reports. They need no sign-in, so nothing ties them to an account.</summary>
internal static class TelemetryRoutes
{
    public static void Map(RouteGroupBuilder routes)
    {
        routes.MapPost("/events", (HttpRequest request, TelemetryStore store) =>
            AcceptAsync<AnalyticsEvent>(request, store.Add));
        routes.MapPost("/reports", (HttpRequest request, TelemetryStore store) =>
            AcceptAsync<ErrorReport>(request, store.Add));
    }

    private static Task<IResult> AcceptAsync<T>(HttpRequest request, Action<T> keep) where T : class, IRequestBody =>
        JsonBody.HandleAsync<T>(request, body =>
        {
            keep(body);
            return Results.NoContent();
        });
}
