/*
 * Runs the command line around DesktopGame.Run and exits with its result.
 */
using Tobble.Desktop;

return CommandLine.Run(args, DesktopGame.Run);
