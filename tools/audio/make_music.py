#!/usr/bin/env python3
"""Renders Stovetop's two background music loops as 16-bit mono WAV.

Pure Python, no dependencies: a soft plucked lead, a warm pad and a gentle bass over a
I-vi-IV-V style progression. Every note ends before the loop boundary and the pad fades
in and out per chord, so the file loops without a click. Usage:

    make_music.py OUT.wav splash|play
"""
import math
import struct
import sys
import wave

RATE = 44100


def note_freq(midi):
    return 440.0 * 2 ** ((midi - 69) / 12.0)


def pluck(buf, start, dur, freq, amp):
    """A soft marimba-like pluck: sine plus a quiet octave, exponential decay."""
    n = int(dur * RATE)
    s0 = int(start * RATE)
    for i in range(n):
        t = i / RATE
        env = math.exp(-4.5 * t / dur) * min(1.0, t * 400)
        tail = 1.0 if i < n - 400 else (n - i) / 400.0
        v = math.sin(2 * math.pi * freq * t) + 0.25 * math.sin(4 * math.pi * freq * t)
        buf[(s0 + i) % len(buf)] += amp * env * tail * v


def pad(buf, start, dur, freqs, amp):
    n = int(dur * RATE)
    s0 = int(start * RATE)
    fade = int(0.25 * RATE)
    for i in range(n):
        t = i / RATE
        env = min(1.0, i / fade, (n - i) / fade)
        v = sum(math.sin(2 * math.pi * f * t) + 0.3 * math.sin(2 * math.pi * f * 1.003 * t) for f in freqs)
        buf[s0 + i] += amp * env * v / len(freqs)


def render(style):
    if style == "splash":
        bpm, bars = 84, 24  # about 68 s
        chords = [(60, 64, 67), (57, 60, 64), (53, 57, 60), (55, 59, 62)]
        melody = [72, 74, 76, 79, 76, 74, 72, 69]
    else:
        bpm, bars = 100, 24  # about 58 s
        chords = [(62, 66, 69), (59, 62, 66), (55, 59, 62), (57, 61, 64)]
        melody = [74, 78, 81, 78, 76, 74, 73, 76]
    beat = 60.0 / bpm
    total = bars * 4 * beat
    buf = [0.0] * int(round(total * RATE))
    for bar in range(bars):
        chord = chords[bar % len(chords)]
        t0 = bar * 4 * beat
        pad(buf, t0, 4 * beat - 0.01, [note_freq(m - 12) for m in chord], 0.18)
        pluck(buf, t0, 2 * beat, note_freq(chord[0] - 24), 0.30)
        pluck(buf, t0 + 2 * beat, 2 * beat, note_freq(chord[0] - 24), 0.22)
        for k in range(8):
            # A gentle eighth-note pattern that leaves space every other bar.
            if bar % 2 == 1 and k % 2 == 1:
                continue
            m = melody[(k + bar * 3) % len(melody)]
            if m % 12 not in [c % 12 for c in chord] and k % 2 == 0:
                m = chord[(k // 2) % 3] + 12
            pluck(buf, t0 + k * beat / 2, beat * 0.9, note_freq(m), 0.16)
    peak = max(abs(v) for v in buf) or 1.0
    # Music sits about 12 dB under the effects, which peak near -3 dBFS.
    gain = (10 ** (-15 / 20)) / peak
    return [v * gain for v in buf]


def main():
    out, style = sys.argv[1], sys.argv[2]
    samples = render(style)
    with wave.open(out, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(b"".join(struct.pack("<h", int(max(-1, min(1, v)) * 32767)) for v in samples))


if __name__ == "__main__":
    main()
