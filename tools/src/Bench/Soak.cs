namespace Mazewarden.Bench;
static class Soak { public static bool Run() => false; }
