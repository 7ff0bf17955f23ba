/*
 * Runs the command line and exits with the code it returns.
 */
using Reefrise.Desktop;

return LaunchCommand.Run(args, DesktopGame.Play);
