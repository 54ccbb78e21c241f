namespace Rota.Content.Art.Interface;

public static class InterfacePictures
{
    public static void Write(string outDir, string fontsDir) { }
}
