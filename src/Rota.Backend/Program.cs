using Rota.Backend;

BackendApp.Create(args).Run();

/// <summary>The server's entry point; tests start it through this type.</summary>
public partial class Program;
