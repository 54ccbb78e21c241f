/*
 * Passes the arguments to GameLauncher.Run and exits with its result.
 */
using Rota.Desktop.Startup;

return GameLauncher.Run(args);
