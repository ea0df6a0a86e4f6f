namespace Velmo.Cloud;

/// <summary>Puts the service together: settings, limits, storage and routes.</summary>
public static class CloudServer
{
    private const string DEFAULT_URL = "http://127.0.0.1:5280";

    // A save file is a few kilobytes.
    private const int MAX_BODY_BYTES = 256 * 1024;

    /// <exception cref="StartFailure">The database or the name key cannot be used; the message says why.</exception>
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
            .AddSingleton<NameKey>()
            .AddSingleton<Accounts>()
            .AddSingleton<DocumentStore>()
            .AddSingleton<GuessLimiter>()
            .AddSingleton<WriteBudget>()
            .AddSingleton<RemoteConfigFile>()
            .AddSingleton<TelemetryStore>()
            .AddRateLimiter(RequestLimits.Configure);

        WebApplication app = builder.Build();

        // A database or a key that cannot be used should stop the start, not fail the first player.
        app.Services.GetRequiredService<Database>();
        app.Services.GetRequiredService<NameKey>();

        app.UseRateLimiter();
        app.Use(RefuseWhenFullAsync);
        RouteGroupBuilder api = app.MapGroup("/v1");
        api.MapPost("/sign-in", (Accounts accounts) => accounts.CreateAsync())
            .RequireRateLimiting(RequestLimits.SIGN_IN);
        api.MapGet("/config", (RemoteConfigFile file) => file.Serve());
        DocumentRoutes.Map(api.MapGroup("/documents"));
        TelemetryRoutes.Map(api);
        return app;
    }

    /// <summary>Removes what is older than <paramref name="age"/>, and says how much went.</summary>
    /// <inheritdoc cref="Create" path="/exception"/>
    public static string Prune(string[] args, TimeSpan age)
    {
        IConfigurationRoot configuration =
            new ConfigurationBuilder().AddEnvironmentVariables().AddCommandLine(args).Build();
        using var database = new Database(configuration.Get<CloudSettings>() ?? new CloudSettings());
        (int documents, int accounts) =
            DocumentStore.PruneAsync(database, TimeProvider.System.GetUtcNow() - age).Result;
        return $"Removed {documents} documents, and {accounts} accounts that held none, from {database.Path}.";
    }

    private static async Task RefuseWhenFullAsync(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (StorageFullException full) when (!context.Response.HasStarted)
        {
            context.Response.StatusCode = StatusCodes.Status507InsufficientStorage;
            await context.Response.WriteAsJsonAsync(new { error = full.Message });
        }
    }
}
