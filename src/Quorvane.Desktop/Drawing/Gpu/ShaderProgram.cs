using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>A pair of the embedded shaders, compiled. Its values are arrays of vectors, each filled from one struct.</summary>
internal sealed unsafe class ShaderProgram
{
    private const string Include = "#include ";

    private readonly Shader shader;

    /// <param name="vertex">The vertex shader's file.</param>
    /// <param name="fragment">The fragment shader's file.</param>
    /// <param name="samplers">The samplers' names, in the order of their texture slots.</param>
    /// <param name="defines">The variant.</param>
    public ShaderProgram(string vertex, string fragment, string[] samplers, params string[] defines)
    {
        string header = "#version 330\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Read(vertex), header + Read(fragment));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new LaunchException($"the graphics driver cannot compile {fragment}; OpenGL 3.3 is needed.");

        Use();
        for (int slot = 0; slot < samplers.Length; slot++)
            Rlgl.SetUniform(Locate(samplers[slot]), &slot, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>Gives values to the program in use.</summary>
    public static void Set<T>(int location, T vectors) where T : unmanaged =>
        Rlgl.SetUniform(location, &vectors, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));

    public static void Set(int location, params ReadOnlySpan<Vector4> vectors)
    {
        fixed (Vector4* first = &MemoryMarshal.GetReference(vectors))
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, vectors.Length);
    }

    public int Locate(string uniform) => Raylib.GetShaderLocation(shader, uniform);

    public void Use() => Rlgl.EnableShader(shader.Id);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var source = new StringBuilder();
        while (reader.ReadLine() is { } line)
            source.AppendLine(line.StartsWith(Include, StringComparison.Ordinal) ? Read(line[Include.Length..]) : line);
        return source.ToString();
    }
}
