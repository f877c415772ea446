#!/usr/bin/env bash
# Builds and starts the game. ./play.sh --help lists the options.
source "$(dirname "$0")/scripts/common.sh"

need_game
build src/Vantage.Desktop
exec dotnet "$root/artifacts/bin/Vantage.Desktop/build/Vantage.dll" "$@"
