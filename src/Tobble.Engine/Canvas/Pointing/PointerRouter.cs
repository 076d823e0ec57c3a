namespace Tobble.Engine;

internal static class PointerRouter { public static void Dispatch() { } }
