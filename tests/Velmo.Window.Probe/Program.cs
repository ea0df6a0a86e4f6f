using Velmo.Desktop;
using Velmo.Window.Probe;

// The real program around a game that only reports what reaches it.
return DesktopProgram.Run(() => Scenes.Kept.AddChild(new Node("Probe")).Add(new Reporter()));
