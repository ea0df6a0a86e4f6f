/*
 * Runs the game inside the desktop host, whose result becomes the exit code.
 */
using Velmo;
using Velmo.Desktop;

return DesktopProgram.Run(GameStart.Run);
