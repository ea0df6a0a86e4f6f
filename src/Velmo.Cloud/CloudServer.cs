namespace Velmo.Cloud;

/// <summary>Puts the service together: settings, limits, storage and routes.</summary>
public static class CloudServer
{
    private const string DEFAULT_URL = "http://127.0.0.1:5280";

    // A save file is a few kilobytes.
    private const int MAX_BODY_BYTES = 256 * 1024;

    public static WebApplication Create(string[] args, TimeProvider? clock = null)
    {
        // Otherwise the host watches every folder below the one that it was started in.
        WebApplicationBuilder builder =
            WebApplication.CreateBuilder(["--hostBuilder:reloadConfigOnChange=false", .. args]);
        builder.Configuration[WebHostDefaults.ServerUrlsKey] ??= DEFAULT_URL;
        builder.Configuration["Logging:LogLevel:Microsoft.AspNetCore"] ??= nameof(LogLevel.Warning);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MAX_BODY_BYTES);

        builder.Services
            .AddSingleton(builder.Configuration.Get<CloudSettings>() ?? new CloudSettings())
            .AddSingleton(clock ?? TimeProvider.System)
            .AddSingleton<Database>()
            .AddSingleton<Accounts>()
            .AddSingleton<DocumentStore>()
            .AddSingleton<GuessLimiter>()
            .AddSingleton<RemoteConfigFile>()
            .AddSingleton<TelemetryStore>()
            .AddRateLimiter(RequestLimits.Configure);

        WebApplication app = builder.Build();

        // A database that cannot be opened should stop the start, not fail the first player.
        app.Services.GetRequiredService<Database>();

        app.UseRateLimiter();
        RouteGroupBuilder api = app.MapGroup("/v1");
        api.MapPost("/sign-in", (Accounts accounts) => accounts.Create()).RequireRateLimiting(RequestLimits.SIGN_IN);
        api.MapGet("/config", (RemoteConfigFile file) => file.Serve());
        DocumentRoutes.Map(api.MapGroup("/documents"));
        TelemetryRoutes.Map(api);
        return app;
    }
}
