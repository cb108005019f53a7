using System.Text;

namespace Stovetop.Game.Analytics;

/// <summary>
/// Escapes text for a JSON string. Only what JSON requires is touched (quote, backslash, control
/// characters), so ordinary stage and event names come out exactly as they were.
/// </summary>
internal static class JsonText
{
    public static void AppendEscaped(StringBuilder sb, string text)
    {
        foreach (var c in text)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                case '\b': sb.Append("\\b"); break;
                case '\f': sb.Append("\\f"); break;
                default:
                    if (c < ' ') sb.Append("\\u").Append(((int)c).ToString("x4"));
                    else sb.Append(c);
                    break;
            }
        }
    }
}
