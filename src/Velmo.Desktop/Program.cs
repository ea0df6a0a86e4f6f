using Velmo.Desktop;

using var window = new SdlWindow("ポロメア", 1280, 720);
GameLoop.Start(DesktopDevice.For(window));
using var host = new DesktopHost(window);
host.Run(CancellationToken.None);
GameLoop.SetPaused(true);
GameLoop.Stop();
