/*
 * Hands the arguments to ContentCli and returns its exit code.
 */
using Rota.Content;

return ContentCli.Run(args);
