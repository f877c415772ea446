#!/usr/bin/env bash
# Speaks the game's lines into resources/voices. Needs espeak-ng and sox; the game adds the radio's colour itself.
set -euo pipefail
out="$(dirname "$0")/../../resources/voices"

say() { # file, voice, pitch, words a minute, text
  espeak-ng -v "$2" -p "$3" -s "$4" --stdout "$5" |
    sox -R -t wav - -r 16000 -b 16 -c 1 -t raw -e signed -L "$out/$1.pcm" \
      gain -6 silence 1 0.005 0.3% reverse silence 1 0.005 0.3% reverse norm -1
}

radio() { say "$1" en-us+m3 28 168 "$2"; }
hostage() { say "$1" en-us+m2 68 172 "$2"; }

radio praise-1 "Nice shot."
radio praise-2 "Target down."
radio praise-3 "Clean hit."
radio go "Go, go, go!"
radio defused "Bomb defused. Good work."
radio next-wave "More hostiles inbound."
hostage help-1 "Help me!"
hostage help-2 "Over here!"
hostage thanks-1 "Thank you!"
hostage thanks-2 "Get me out of here!"
