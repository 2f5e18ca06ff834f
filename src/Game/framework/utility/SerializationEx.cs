/*
 * Turns object graphs into bytes or files and back in three formats. The byte-array Serialize and
 * Deserialize choose the format from SerializeType, and the JSON helpers go through them. The
 * path-only Serialize and Deserialize handle binary XML alone, using the same WriteBinary and
 * ReadBinary as the Binary case. The output carries no SerializeType value, so the caller must
 * read data back with the format and a matching type it was written with.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Json;
using System.Xml;
using System.Xml.Serialization;

namespace XFramework.Utility;

/// <summary>
/// Object graphs to bytes and files. Every reader is bound to the type asked for (a data-contract
/// serializer over binary XML for <see cref="SerializeType.Binary"/>), so a file can never name
/// the types it creates.
/// </summary>
public static class SerializationEx
{
    public enum SerializeType { Binary = 0, Json = 1, Xml = 2 }

    const string Why = "The XML and data-contract serializers build their readers and writers at run time, which the native build cannot.";

    [RequiresUnreferencedCode(Why)]
    [RequiresDynamicCode(Why)]
    public static void Serialize(object graph, string path)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write);
        // The contract comes from the run-time type of graph, whereas the generic overload uses
        // the declared T, so Deserialize must be given a type with that same contract.
        WriteBinary(graph.GetType(), graph, fs);
    }

    [RequiresUnreferencedCode(Why)]
    [RequiresDynamicCode(Why)]
    public static T? Deserialize<T>(string path) where T : class
    {
        using var fs = new FileStream(path, FileMode.Open, FileAccess.Read);
        return ReadBinary(typeof(T), fs) as T;
    }

    [RequiresUnreferencedCode(Why)]
    [RequiresDynamicCode(Why)]
    public static byte[] Serialize<T>(T aData, SerializeType aType)
    {
        using var ms = new MemoryStream();
        switch (aType)
        {
            case SerializeType.Xml: new XmlSerializer(typeof(T)).Serialize(ms, aData); break;
            case SerializeType.Json: new DataContractJsonSerializer(typeof(T)).WriteObject(ms, aData); break;
            case SerializeType.Binary: WriteBinary(typeof(T), aData, ms); break;
            default: return Array.Empty<byte>();
        }
        return ms.ToArray();
    }

    [RequiresUnreferencedCode(Why)]
    [RequiresDynamicCode(Why)]
    public static T? Deserialize<T>(byte[]? aSerializeData, SerializeType aType) where T : class
    {
        // Also covers the empty array that Serialize returns for an undefined format: it comes
        // back as null without reaching a parser.
        if (aSerializeData == null || aSerializeData.Length == 0) return null;
        using var ms = new MemoryStream(aSerializeData);
        object? result = aType switch
        {
            SerializeType.Xml => new XmlSerializer(typeof(T)).Deserialize(ms),
            SerializeType.Json => new DataContractJsonSerializer(typeof(T)).ReadObject(ms),
            SerializeType.Binary => ReadBinary(typeof(T), ms),
            _ => null,
        };
        return (T?)result;
    }

    [RequiresUnreferencedCode(Why)]
    [RequiresDynamicCode(Why)]
    public static void SerializeJson<T>(T graph, string path) => File.WriteAllBytes(path, Serialize(graph, SerializeType.Json));

    [RequiresUnreferencedCode(Why)]
    [RequiresDynamicCode(Why)]
    public static T? DeserializeJson<T>(string path) where T : class => Deserialize<T>(File.ReadAllBytes(path), SerializeType.Json);

    [RequiresUnreferencedCode(Why)]
    [RequiresDynamicCode(Why)]
    public static T? DeserializeJson<T>(byte[] bytes) where T : class => Deserialize<T>(bytes, SerializeType.Json);

    [RequiresUnreferencedCode(Why)]
    [RequiresDynamicCode(Why)]
    static void WriteBinary(Type type, object? graph, Stream s)
    {
        // Disposing the writer flushes its buffered output into s; ownsStream: false leaves s
        // open, because the caller owns and disposes it.
        using var w = XmlDictionaryWriter.CreateBinaryWriter(s, null, null, ownsStream: false);
        // An object whose run-time type differs from its declared type must be a known type of the
        // contract, otherwise WriteObject throws SerializationException.
        new DataContractSerializer(type).WriteObject(w, graph);
    }

    [RequiresUnreferencedCode(Why)]
    [RequiresDynamicCode(Why)]
    static object? ReadBinary(Type type, Stream s)
    {
        // Max raises the reader's limits on depth, string length and array length, so a large
        // graph is not rejected for its size.
        using var r = XmlDictionaryReader.CreateBinaryReader(s, XmlDictionaryReaderQuotas.Max);
        return new DataContractSerializer(type).ReadObject(r);
    }
}
