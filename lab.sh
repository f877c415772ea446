#!/usr/bin/env bash
# Builds and runs the lab. ./lab.sh --help lists its commands.
source "$(dirname "$0")/scripts/common.sh"

need_game
build tools/Vantage.Lab
lab=(dotnet "$root/artifacts/bin/Vantage.Lab/build/Vantage.Lab.dll" "$@")

if [[ $(uname) == Linux && -z ${DISPLAY:-} && " $* " =~ \ (gallery|pictures|bench|loads|startup|--shots)[\ =] ]]; then
  on_virtual_screen "${lab[@]}"
else
  exec "${lab[@]}"
fi
